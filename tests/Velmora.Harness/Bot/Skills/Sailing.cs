using Platform.Navigation;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Boards the raft, steers it and lands.</summary>
internal sealed class Sailing(Attention attention)
{
    private const float Arrived = 2.5f;
    private const float PushSeconds = 1.5f;
    private const float LongestTripSeconds = 60;

    private readonly Pilot _pilot = new(Terrain.Water, lead: 4);
    private int _failures;

    private HeadlessGame Game => attention.Game;

    // What did not work straight on is tried a little to the left, then to the right, then further round.
    private float Swerve => (_failures % 9 + 1) / 2 * (_failures % 2 == 0 ? 40 : -40);

    /// <summary>Walks off the shore that he stands on, in the direction of a place.</summary>
    public bool Board(Vector3 towards) => Attempt(Push(Bearing(Game.Here, towards), () => Game.IsAboard));

    /// <summary>Sails to within a distance of a place, or as near as the water goes.</summary>
    /// <returns>False if he ran ashore or aground on the way.</returns>
    public bool SailTo(Vector3 place, float within)
    {
        var end = _pilot.SetCourse(Game.Here, place).AtHeight(0);
        var headway = new Headway(Game);
        var giveUp = Game.Seconds + LongestTripSeconds;
        while (Game.IsAboard && !Game.IsWithin(place, within) && !Game.IsWithin(end, Arrived))
        {
            var heading = _pilot.Heading(Game.Here);
            if (headway.IsLost() || Game.Seconds > giveUp)
                return Attempt(Push(Bearing(heading.AtHeight(0), Vector3.Zero), static () => false));
            Game.Steer(heading.Normalized());
            attention.Step();
        }

        return Game.IsAboard;
    }

    /// <summary>Sails to the shore nearest a place, and runs up on it.</summary>
    public bool LandNear(Vector3 place)
    {
        if (SailTo(WaterBefore(place), within: 0))
            Attempt(Push((place - Game.Here).Flat().Normalized(), () => !Game.IsAboard));
        return !Game.IsAboard;
    }

    private Vector3 Bearing(Vector3 from, Vector3 to) => Rotations.Yaw(Swerve).Rotate((to - from).Flat().Normalized());

    // The first open water on the way from a place to the raft.
    private Vector3 WaterBefore(Vector3 place)
    {
        const float stride = 3;
        const int strides = 20;
        var step = Bearing(place, Game.Here) * stride;
        return Enumerable
            .Range(1, strides)
            .Select(count => place + step * count)
            .FirstOrDefault(water => Vector2.Distance(_pilot.SetCourse(Game.Here, water), water.ToPlan()) < 1, place);
    }

    private bool Push(Vector3 direction, Func<bool> isDone)
    {
        Game.Steer(direction.ToPlan());
        return attention.WaitUntil(isDone, PushSeconds);
    }

    private bool Attempt(bool succeeded)
    {
        _failures = succeeded ? 0 : _failures + 1;
        return succeeded;
    }
}
