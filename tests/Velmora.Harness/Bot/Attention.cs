using Platform.Input;
using Quorrel.Extensions.EntityFilter;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot;

/// <summary>
/// The player's sense of time. Every skill waits through it, and is broken off with an
/// <see cref="InterruptedException"/> when the game has something more pressing.
/// </summary>
internal sealed class Attention(HeadlessGame game)
{
    private Entity _quest;

    public HeadlessGame Game => game;

    /// <summary>When, by <see cref="HeadlessGame.Seconds"/>, whatever is going on is dropped.</summary>
    public double Deadline { get; set; } = double.PositiveInfinity;

    /// <summary>Whether something covers the game and must be dealt with first, such as an advert or a new level.</summary>
    public static bool IsGameHeld => Time.Scale == 0 || InputDevices.AreMuted;

    public bool IsLoading => !game.IsPlayable && !game.IsInDungeon;

    /// <summary>Begins an errand, which then ends early if its quest does.</summary>
    public void Focus() => _quest = game.World.LiveQuest.With<QuestCompletedTag>() ? default : game.World.LiveQuest;

    public void Step()
    {
        game.Step();
        if (
            game.Errors.Count > 0
            || game.Seconds >= Deadline
            || IsGameHeld
            || IsLoading
            || _quest.With<QuestCompletedTag>()
        )
            throw new InterruptedException();
    }

    public void Wait(float seconds) => WaitUntil(static () => false, seconds);

    /// <returns>Whether the condition came true in time.</returns>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = game.Seconds + seconds; !condition(); Step())
        {
            if (game.Seconds >= end)
                return false;
        }

        return true;
    }

    /// <summary>Waits for as long as a count keeps changing.</summary>
    public void WaitWhileChanging(Func<int> count, float patience)
    {
        for (var last = count(); WaitUntil(() => count() != last, patience); )
            last = count();
    }
}
