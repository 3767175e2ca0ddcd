/*
 * Takes a number from the completed quest's id and uses it to choose funnel steps and attribution
 * tokens. Quests 1 and 2 have fixed funnel positions; later ones take the next substep of step 3,
 * so substeps count completions and not quest numbers.
 */
using Velmora.MainMode.Quests.Events;

namespace Velmora.Game.Analytic.Systems;

/// <summary>Moves the funnel on with every quest, and marks the milestones of the chain.</summary>
[EcsSystem(typeof(AnalyticModule))]
public sealed class QuestCompletedEventSystem : ISubscribeActivateSystem<OnQuestCompletedEvent>
{
    private DataWorld _world = null!;

    private AnalyticAPI Analytics => _world.GetAPI<AnalyticAPI, AnalyticModule>();

    public void HandleEvent(OnQuestCompletedEvent ev)
    {
        var number = NumberOf(ev.questId);
        switch (number)
        {
            case 1:
                // The common call after the switch then asks for (3, 3), which the funnel drops
                // because (2, 2) allows only (2, 3) or (3, 1).
                Analytics.SendQuestFunnel(2, "tutorial", 2, "get_axe");
                break;
            case 2:
                Analytics.SendQuestFunnel(3, "quests", 1, ev.questId + "_complete");
                // Returning matters: once (3, 1) is accepted, the common call would ask for (3, 2)
                // and count this quest twice.
                return;
            case 15 or 38 or 62 or 80:
                Analytics.SendAttributionEvent(TokenOf(number));
                break;
        }

        Analytics.SendQuestFunnel(3, "quests", Analytics.LastFunnelSubstep + 1, ev.questId + "_complete");
    }

    /// <summary>All the digits of the id, in order; -1 without any, or when they do not fit.</summary>
    internal static int NumberOf(string? questId)
    {
        var number = 0;
        var hasDigit = false;
        foreach (var character in questId ?? "")
        {
            if (!char.IsAsciiDigit(character))
                continue;

            hasDigit = true;
            // Checks before multiplying, so the number cannot overflow. After 214748364 a 7 still
            // fits, giving 2147483647, while an 8 returns -1.
            if (number > (int.MaxValue - (character - '0')) / 10)
                return -1;
            number = number * 10 + (character - '0');
        }

        return hasDigit ? number : -1;
    }

    /// <summary>
    /// The last arm stands for 80, as the caller passes only the four milestone numbers.
    /// </summary>
    private static string TokenOf(int number) =>
        number switch
        {
            15 => AttributionTokens.QuestCompleted15,
            38 => AttributionTokens.QuestCompleted38,
            62 => AttributionTokens.QuestCompleted62,
            _ => AttributionTokens.QuestCompleted80,
        };
}
