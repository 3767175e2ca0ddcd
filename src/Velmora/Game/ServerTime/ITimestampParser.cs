namespace Velmora.Game.ServerTime;

public interface ITimestampParser
{
    /// <summary>The ticks of the last parse; -1 when it failed.</summary>
    long Timestamp { get; }

    bool Parse(string text);
}
