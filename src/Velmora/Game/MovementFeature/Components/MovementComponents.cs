using Velmora.Game.MovementFeature.View;

namespace Velmora.Game.MovementFeature.Components;

/// <summary>Units a second at full input.</summary>
public struct MovementSpeed
{
    public float value;
}

/// <summary>Degrees a second.</summary>
public struct RotationSpeed
{
    public float value;
}

/// <summary>A worker or an enemy whose legs keep up with its speed.</summary>
public struct AnimatedWalker
{
    public IWalkerSpeedProvider speedProvider;
    public WalkerAnimation walkerAnimation;
}
