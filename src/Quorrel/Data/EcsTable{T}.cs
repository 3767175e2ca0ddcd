namespace Quorrel.Data;

/// <summary>A world's table of one component type: every add and removal raises the world's entity-changed event.</summary>
public sealed class EcsTable<T>(DataWorld world) : BaseEcsTable<T>(world)
    where T : struct
{
    internal override void ShareArrays() => World?.ShareArrays(this, Storage);
}
