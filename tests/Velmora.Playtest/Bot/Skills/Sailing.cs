using Platform.Navigation;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Boards the raft, steers it and lands.</summary>
internal sealed class Sailing(Attention attention)
{
    private const float Arrived = 1;
    private const float BoardingSeconds = 1.5f;
    private const float LandingSeconds = 4;

    private readonly Pilot _pilot = new(Terrain.Water, lead: 3);
    private int _failures;

    private HeadlessGame Game => attention.Game;

    // What did not work straight on is tried a little to the left, then to the right, then further out.
    private float Swerve => (_failures % 7 + 1) / 2 * (_failures % 2 == 0 ? 30 : -30);

    /// <summary>Walks off the shore that he stands on, in the direction of a place.</summary>
    public bool Board(Vector3 towards) => Push(towards, () => Game.IsAboard, BoardingSeconds);

    /// <summary>Sails to within a distance of a place, or as near as the water goes.</summary>
    /// <returns>False if he ran ashore or aground on the way.</returns>
    public bool SailTo(Vector3 place, float within)
    {
        _pilot.SetCourse(Game.Here, place);
        var headway = new Headway(Game);
        while (Game.IsAboard && !Game.IsWithin(place, within))
        {
            var heading = _pilot.Heading(Game.Here);
            if (heading.Length() < Arrived)
                break;
            if (headway.IsLost())
                return Push(Game.Here - heading.AtHeight(0), static () => false, seconds: 1);
            Game.Steer(heading.Normalized());
            attention.Step();
        }

        return Game.IsAboard;
    }

    /// <summary>Sails to the shore nearest a place, and runs up on it.</summary>
    public bool LandNear(Vector3 place)
    {
        if (SailTo(place, within: 0))
            Push(place, () => !Game.IsAboard, LandingSeconds);
        return !Game.IsAboard;
    }

    private bool Push(Vector3 towards, Func<bool> isDone, float seconds)
    {
        Game.Steer(Rotations.Yaw(Swerve).Rotate(towards - Game.Here).ToPlan().Normalized());
        var succeeded = attention.WaitUntil(isDone, seconds);
        _failures = succeeded ? 0 : _failures + 1;
        return succeeded;
    }
}
