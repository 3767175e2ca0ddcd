/*
 * Gathers string parameters in a dictionary through chained calls and hands them to AnalyticAPI
 * under an event name. Start with Create, since a default value of the struct has no dictionary.
 * The message and funnel sends go straight to the API and leave the gathered parameters out.
 */
using Velmora.MainMode.Quests;

namespace Velmora.Game.Analytic;

/// <summary>Collects the parameters of one event. Copies share them.</summary>
public readonly struct AnalyticEventBuilder
{
    private readonly Dictionary<string, string> _parameters = [];
    private readonly DataWorld _world;

    private AnalyticEventBuilder(DataWorld world) => _world = world;

    private AnalyticAPI Analytics => _world.GetAPI<AnalyticAPI, AnalyticModule>();

    public static AnalyticEventBuilder Create(DataWorld world) => new(world);

    public AnalyticEventBuilder AddCurrentQuest() =>
        AddParameter("currentQuestId", _world.LiveQuest.IsAlive() ? _world.LiveQuest.QuestId : "no_quest");

    /// <summary>
    /// A repeated key replaces the earlier value instead of failing. The returned copy refers to
    /// the same dictionary, so the result may be ignored or chained.
    /// </summary>
    public AnalyticEventBuilder AddParameter(string key, string value)
    {
        _parameters[key] = value;
        return this;
    }

    /// <summary>
    /// The parameters are not cleared, so a second Send would report them again.
    /// </summary>
    public void Send(string eventName) => Analytics.SendEvent(eventName, _parameters);

    /// <inheritdoc cref="AnalyticAPI.SendReport"/>
    public void Send(string[] messages) => Analytics.SendReport(messages);

    /// <summary>Reports the step if it is the next one.</summary>
    public void SendQuestFunnel(int stepNumber, string stepUid, int substepNumber, string substepUid) =>
        Analytics.SendQuestFunnel(stepNumber, stepUid, substepNumber, substepUid);
}
