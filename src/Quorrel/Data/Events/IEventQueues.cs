using Quorrel.Systems.Events;

namespace Quorrel.Data.Events;

/// <summary>What a module's passes need of <see cref="EventQueues{T}"/>, whose event type they do not know.</summary>
internal interface IEventQueues
{
    void Drain(EventPass pass, DataWorld world);

    void Clear();
}
