using Quorrel.Systems;

namespace Quorrel.Data.Subscribes;

/// <summary>The groups of one module now subscribed to one event type, in ascending order key.</summary>
internal sealed class Subscribers(DataWorld world, bool isInit)
{
    // Replaced, never changed: each delivery, a nested one too, keeps the groups it began with and copies nothing.
    private SystemsGroup[] _groups = [];

    public void AddSystems(SystemsGroup group) => _groups = [.. _groups.Union([group]).OrderBy(each => each.Order)];

    public void RemoveSystems(SystemsGroup group) => _groups = Array.FindAll(_groups, each => each != group);

    public void HandleEvent<T>(T ev)
        where T : struct
    {
        foreach (var group in _groups)
        {
            try
            {
                group.ProceedSubscriptions(ev, isInit);
            }
            catch (Exception e)
            {
                world.Logger.RethrowException(e);
            }
        }
    }
}
