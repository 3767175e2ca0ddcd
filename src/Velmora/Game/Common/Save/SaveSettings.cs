namespace Velmora.Game.Common.Save;

/// <summary>A crash loses at most <see cref="saveDelay"/> × (<see cref="requestRewriteCount"/> + 1) seconds of play.</summary>
[InjectSo(typeof(SaveModule), "SaveSettings")]
public sealed class SaveSettings
{
    public required SaveProvider saveProvider;

    /// <summary>Seconds of game time between the last save of a batch and its write.</summary>
    public required float saveDelay;

    /// <summary>A failing write is tried this many times, and twice more.</summary>
    public required int requestRetryCount;

    /// <summary>How many saves a batch takes after its first.</summary>
    public required int requestRewriteCount;
}
