using Platform.Storage;
using Velmora.Content.StandIns;
using Velmora.Content.StandIns.Reports;

namespace Velmora.Playtest.Harness;

// The providers' stand-ins: how they answer, what the player does on their screens, and what they were told.
public sealed partial class HeadlessGame
{
    public StandInSetup StandIns => Setup.StandIns;

    /// <summary>The analytics events of every launch so far, oldest first.</summary>
    public List<ReportedEvent> AnalyticsEvents => Read(StandIns.Analytics);

    public List<string> AttributionTokens => Read(StandIns.Attribution).ConvertAll(reported => reported.name);

    public bool IsAdvertShowing => FindControl(StandInButtons.SkipAdvert) is not null;

    /// <summary>Waits for an advert and sits through it. Its outcome has been handled on return, unless it is late.</summary>
    public void WatchAdvert()
    {
        AdvanceUntil(() => IsAdvertShowing);
        AwaitAnswer(StandInButtons.SkipAdvert);
    }

    public void SkipAdvert() => Answer(StandInButtons.SkipAdvert);

    /// <summary>Clicks one of the <see cref="StandInButtons"/> and goes on until the game has heard of it.</summary>
    public void Answer(string button)
    {
        Click(button);
        AwaitAnswer(button);
    }

    private static List<ReportedEvent> Read(IJournal journal) =>
        [.. ((MemoryJournal)journal).Lines.Select(Json.ReadRequired<ReportedEvent>)];

    private void AwaitAnswer(string button)
    {
        const int framesToBeHeard = 3;
        AdvanceUntil(() => FindControl(button) is null, what: $"the screen with '{button}' to close");
        Step(framesToBeHeard);
    }
}
