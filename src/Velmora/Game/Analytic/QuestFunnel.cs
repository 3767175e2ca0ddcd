/*
 * Keeps the last accepted step and substep in the preferences and reports a new pair only if it
 * follows directly. Each accepted pair gives two reports, one with play time and one with real
 * time since the first pair.
 */
using Platform.Storage;

namespace Velmora.Game.Analytic;

/// <summary>The player's progress as numbered steps. It only moves on, by one substep or to the start of the next step.</summary>
internal static class QuestFunnel
{
    private const string StepKey = "lastFunnelQuestStep";
    private const string SubstepKey = "lastFunnelQuestSubstep";

    public static int LastSubstep => Preferences.GetInt(SubstepKey);

    public static void Send(AnalyticAPI analytics, int step, string stepUid, int substep, string substepUid)
    {
        if (!IsNext(step, substep))
            return;

        Preferences.SetInt(StepKey, step);
        Preferences.SetInt(SubstepKey, substep);

        var isFirst = (step, substep) == (1, 1);
        // Read before the first date is stored below, so the opening report does not measure from
        // itself.
        var realtime = AnalyticPlaytimeHelper.GetRealtime();
        var playtime = isFirst ? AnalyticPlaytimeHelper.NoTime : AnalyticPlaytimeHelper.GetPlaytime();
        if (isFirst)
            AnalyticPlaytimeHelper.SetFirstEventDateTime(WallClock.Now);

        // Step 3 "quests" becomes "03_quests" and substep 7 starts with "007_", which keeps names
        // in numeric order when sorted as text.
        var (stepName, substepName) = ($"{step:D2}_{stepUid}", $"{substep:D3}_{substepUid}");
        analytics.SendReport("funnel", "game", stepName, substepName, "playtime", playtime);
        analytics.SendReport("funnel", "game", stepName, substepName, "realtime", realtime);
    }

    /// <summary>
    /// After (2, 2) only (2, 3) and (3, 1) pass. With nothing saved, the step reads as 0 and (1, 1)
    /// opens the funnel.
    /// </summary>
    private static bool IsNext(int step, int substep)
    {
        var lastStep = Preferences.GetInt(StepKey);
        return (step, substep) == (lastStep + 1, 1) || (step, substep) == (lastStep, LastSubstep + 1);
    }
}
