using Platform.Navigation;
using Velmora.Game.Player;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Gets him to places: on foot, and by raft where the land ends.</summary>
internal sealed class Legs(Attention attention, Hands hands, Sailing sailing)
{
    /// <summary>How near the middle of a marked place counts as standing on it.</summary>
    public const float OnPad = 0.5f;

    private const float Arrived = 0.25f;
    private const float SameIsland = 3;
    private const float LongestWalkSeconds = 30;
    private const float StepAsideDistance = 2.5f;

    private readonly Pilot _pilot = new(Terrain.Land, lead: 0.6f);
    private int _sideSteps;

    private HeadlessGame Game => attention.Game;

    public bool CanWalkTo(Vector3 place) =>
        !Game.IsAboard && Vector2.Distance(_pilot.SetCourse(Game.Here, place), place.ToPlan()) < SameIsland;

    /// <summary>Goes to within a distance of a place, or as near as its surroundings allow.</summary>
    /// <param name="seconds">How long he walks before he looks about again.</param>
    /// <returns>False if he did not get there this time.</returns>
    public bool GoTo(Vector3 place, float within, float seconds = LongestWalkSeconds)
    {
        hands.CloseScreens();
        if (!CanWalkTo(place) && !(PutToSea(place) && sailing.LandNear(place) && CanWalkTo(place)))
            return false;
        return Follow(place, within, seconds);
    }

    /// <summary>Boards the raft from the shore nearest a place, unless he is aboard already.</summary>
    public bool PutToSea(Vector3 towards)
    {
        hands.CloseScreens();
        if (Game.IsAboard)
            return true;
        _pilot.SetCourse(Game.Here, towards);
        return Follow(towards, within: 0, LongestWalkSeconds) && sailing.Board(towards);
    }

    /// <summary>Walks up to a door, and on through it.</summary>
    public void WalkInto(Vector3 door)
    {
        if (!GoTo(door - Vector3.UnitZ * StepAsideDistance, OnPad))
            return;
        Game.Steer((door - Game.Here).ToPlan().Normalized());
        attention.Wait(2);
    }

    /// <summary>Arrives at a place anew, stepping off first if he is on it: things there begin on arrival.</summary>
    public bool StepOnto(Vector3 place, float within)
    {
        if (!Game.IsAboard && Game.IsWithin(place, within * 2))
            StepAside();
        if (!GoTo(place, within))
            return false;

        // Wedged between a building and its pallets, he may find no way out that the map knows of.
        if (!Game.IsAboard && !Game.IsWithin(place, within * 2))
        {
            StepAside();
            return GoTo(place, within);
        }

        return true;
    }

    /// <summary>Takes a few steps, another way each time.</summary>
    public void StepAside()
    {
        var aside = Game.Here + Rotations.Yaw(180 + 137 * _sideSteps++).Rotate(Vector3.UnitZ) * StepAsideDistance;
        if (CanWalkTo(aside))
            GoTo(aside, OnPad);
    }

    /// <summary>Turns towards a place with a light touch of the stick.</summary>
    public void Face(Vector3 place)
    {
        const float touch = 0.25f;
        const float goodEnoughDegrees = 15;
        Game.Steer((place - Game.Here).ToPlan().Normalized() * touch);
        attention.WaitUntil(
            () => Maths.Angle(Game.World.Player.Transform.Forward, (place - Game.Here).Flat()) < goodEnoughDegrees,
            seconds: 0.5f
        );
        Game.Steer(Vector2.Zero);
    }

    private bool Follow(Vector3 place, float within, float seconds)
    {
        var headway = new Headway(Game);
        var end = Game.Seconds + seconds;
        while (!Game.IsWithin(place, within) && _pilot.Heading(Game.Here) is var heading && heading.Length() > Arrived)
        {
            if (Game.IsAboard || Game.Seconds > end)
                return false;
            if (headway.IsLost())
                return GetFree(heading);

            Game.Steer(heading.Normalized());
            attention.Step();
        }

        Game.Steer(Vector2.Zero);
        return true;
    }

    private bool GetFree(Vector2 blockedHeading)
    {
        var side = _sideSteps++ % 2 == 0 ? 1 : -1;
        Game.Steer(new Vector2(blockedHeading.Y, -blockedHeading.X).Normalized() * side);
        attention.Wait(0.2f);
        return false;
    }
}
