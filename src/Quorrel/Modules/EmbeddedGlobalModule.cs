using Quorrel.Attributes;

namespace Quorrel.Modules;

/// <summary>
/// The facade's own module. It carries the global systems, which run and hear events before all others.
/// </summary>
[GlobalModule]
public sealed class EmbeddedGlobalModule : EcsModule
{
    protected override Task Setup()
    {
        world.RegisterEventSubscriber(this);
        return Task.CompletedTask;
    }
}
