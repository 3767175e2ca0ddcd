using Platform.Vendors;
using Quorrel;

namespace Velmora.Content.StandIns;

/// <summary>How a stand-in answers one kind of call. Left alone, it succeeds on the next frame.</summary>
public sealed class Reply
{
    /// <summary>So many of the next calls fail, without showing anything.</summary>
    public int Failures { get; set; }

    /// <summary>Real seconds by which the answer is held back; where there is a screen, from its closing.</summary>
    public float DelaySeconds { get; set; }

    /// <summary>The error of a call that is to fail; null for any other.</summary>
    internal VendorError? TakeFailure()
    {
        if (Failures <= 0)
            return null;

        Failures--;
        return StandInErrors.Scripted;
    }

    internal async Task WaitAsync()
    {
        await Scheduler.NextFrame();
        await Scheduler.Delay(DelaySeconds);
    }

    /// <summary>The whole answer to a call that shows nothing.</summary>
    internal void Answer(Action<VendorError?> completed) => AnswerAsync(TakeFailure(), completed).Forget();

    private async Task AnswerAsync(VendorError? error, Action<VendorError?> completed)
    {
        await WaitAsync();
        completed(error);
    }
}
