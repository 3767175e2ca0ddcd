using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Settings;
using Velmora.Playtest.Bot.Skills;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot;

/// <summary>
/// Plays the game as a person would: it reads the scene and the interface, and acts only through stick, keys and
/// clicks. It remembers nothing between errands, so a restart at any moment costs it only the walk back.
/// </summary>
public sealed class Playtester
{
    private const float StuckSeconds = 15 * 60;

    private readonly HeadlessGame _game;
    private readonly Attention _attention;
    private readonly Hands _hands;
    private readonly QuestPlanner _planner;
    private string _errand = "nothing yet";
    private double _questBegan;
    private double _restartInterval;
    private double _nextRestart;
    private string _standingAtRestart = "";

    public Playtester(HeadlessGame game)
    {
        _game = game;
        _attention = new Attention(game);
        _hands = new Hands(_attention);
        _planner = new QuestPlanner(_attention, _hands);
        _questBegan = game.Seconds;
    }

    /// <summary>Raised with the quest and the seconds that it took, before its card is clicked away.</summary>
    public event Action<QuestSettings, double>? QuestDone;

    /// <summary>Raised at the start of each errand.</summary>
    public event Action<Errand>? Began;

    /// <summary>Seconds between closing and reopening the game. It doubles while a start undoes all progress.</summary>
    public double? RestartEvery
    {
        get;
        init => (field, _restartInterval, _nextRestart) = (value, value ?? 0, _game.Seconds + value ?? 0);
    }

    public int QuestsDone => Quest.IsAlive() ? Roster.IndexOf(Quest.QuestId) : QuestCount;

    public int QuestCount => Roster.Quests.Count;

    /// <summary>Where the hero is, what he carries and what he wears.</summary>
    public string Situation =>
        $"at {_game.Here.ToPlan():0.0} with {string.Join(", ", _game.Purse.Where(held => held.Value > 0).Select(held => $"{held.Value} {held.Key}"))}; {_game.Outfit}";

    private Entity Quest => _game.World.LiveQuest;

    private QuestsSettingsRoster Roster => _game.World.GetModule<QuestModule>().Require<QuestsSettingsRoster>();

    /// <summary>Plays until so many quests of the chain are done, or all of them.</summary>
    public void PlayQuests(int count) => PlayUntil(() => QuestsDone >= count);

    /// <summary>Plays until something is so between two errands, or the chain has ended.</summary>
    /// <exception cref="PlaytestException">The game logged an error, or a quest took far too long.</exception>
    public void PlayUntil(Func<bool> isOver)
    {
        while (Quest.IsAlive() && !isOver())
        {
            if (_game.Errors.Count > 0)
                throw new PlaytestException(
                    $"An error in {Quest.QuestId}, while the errand was: {_errand}; {Situation}"
                );
            if (_game.Seconds > _questBegan + StuckSeconds)
                throw new PlaytestException($"Stuck in {Quest.QuestId}; the last errand was: {_errand}; {Situation}");

            if (RestartEvery is { } interval && _game.Seconds >= _nextRestart)
                Restart(interval);
            else if (_attention.IsLoading || Attention.IsGameHeld)
                _hands.WaitOutInterruption();
            else
                Do(
                    Quest.HasComponent<QuestCompletedTag>()
                        ? new Errand("take the next quest", TakeNextQuest)
                        : _planner.Plan(Quest)
                );
        }
    }

    private void Do(Errand errand)
    {
        _errand = errand.Subject;
        Began?.Invoke(errand);
        _attention.Deadline = RestartEvery is null ? double.PositiveInfinity : _nextRestart;
        _attention.Focus();
        try
        {
            errand.Run();
            _attention.Step();
        }
        catch (InterruptedException)
        {
            // The next turn of the loop sees why.
        }
        finally
        {
            _game.Steer(Vector2.Zero);
        }
    }

    private void TakeNextQuest()
    {
        var finished = Roster.Quests[QuestsDone];
        _hands.CloseScreens();
        _attention.Wait(Hands.ReactionSeconds);
        if (!_hands.TryClick("Quest") || (Quest.IsAlive() && Quest.QuestId == finished.Id))
            return;

        QuestDone?.Invoke(finished, _game.Seconds - _questBegan);
        _questBegan = _game.Seconds;
    }

    private void Restart(double shortestInterval)
    {
        var standing = $"{Quest.QuestId} {Quest.GetComponent<QuestProgress>().current}";
        _restartInterval = standing == _standingAtRestart ? _restartInterval * 2 : shortestInterval;
        _standingAtRestart = standing;
        _game.Restart();
        _nextRestart = _game.Seconds + _restartInterval;
    }
}
