namespace Velmora.Game.MovementFeature;

public interface IWalkerSpeedProvider
{
    /// <summary>Units a second; exactly 0 when standing.</summary>
    float CurrentSpeed { get; }
}
