using Quorrel.Data;
using Quorrel.Utils;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>A piece of work that can be run again and again, through the public API with logging off.</summary>
public abstract class Workload
{
    protected const int EntityCount = 100_000;

    /// <summary>How many operations one run performs.</summary>
    public virtual int Operations => EntityCount;

    /// <summary>Untimed work that must precede each run.</summary>
    public virtual void Prepare() { }

    /// <summary>Returns something computed, so that the compiler cannot drop the work.</summary>
    public abstract int Run();

    public override string ToString() => GetType().Name.ToLowerInvariant();

    /// <summary>A silent world of entities that each hold an <see cref="A"/> and a <see cref="B"/>.</summary>
    protected static DataWorld NewWorld(int entityCount = EntityCount)
    {
        var world = new DataWorld(worldIndex: 0, new AssemblyFilter());
        world.SetLogType(LogFilter.None);
        for (var i = 0; i < entityCount; i++)
            world.NewEntity().AddComponent(new A(i, i)).AddComponent(new B(1, 1));
        return world;
    }
}
