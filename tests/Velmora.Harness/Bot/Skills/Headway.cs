/*
 * Keeps the place and time of the hero's last noticed move of more than 0.25, and calls him lost
 * when over a second passes without another, so IsLost must be asked repeatedly as he walks.
 */
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Notices when the hero pushes on and gets nowhere.</summary>
internal sealed class Headway(HeadlessGame game)
{
    private const float Step = 0.25f;
    private const float PatienceSeconds = 1;

    private Vector3 _place = game.Here;
    private double _since = game.Seconds;

    public bool IsLost()
    {
        if (!game.IsWithin(_place, Step))
            (_place, _since) = (game.Here, game.Seconds);
        return game.Seconds > _since + PatienceSeconds;
    }
}
