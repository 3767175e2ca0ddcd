using System.Runtime.CompilerServices;
using Quorrel.Exceptions;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly Stack<int> _changingEntities = new();

    /// <summary>
    /// Raised with the entity id for every value that a table adds or removes, and once more at the end of each
    /// operation that adds or removes components, so handlers hear of one change several times.
    /// </summary>
    public event Action<int>? OnEntityChanged;

    private bool AreChangesWatched => OnEntityChanged is not null || Logger.IsEnabled(LogFilter.EntityModifications);

    public void RiseEntityChanged(int eid) => OnEntityChanged?.Invoke(eid);

    /// <summary>
    /// Tells a handler of <see cref="OnEntityChanged"/> that the operation on the entity is not over: a replaced
    /// component may be yet to come back, or the entity is being destroyed.
    /// </summary>
    public bool IsEntityChanging(int eid) => _changingEntities.Contains(eid);

    private ChangeScope BeginChange(int eid)
    {
        if (OnEntityChanged is null)
            return default;

        _changingEntities.Push(eid);
        return new ChangeScope(_changingEntities);
    }

    /// <param name="logFormat">The debug line, with {0} for the id and {1} for the name of the type.</param>
    private void ReportChange(int eid, EcsTable table, string logFormat)
    {
        if (Logger.IsEnabled(LogFilter.EntityModifications))
            LogDebug(LogFilter.EntityModifications, logFormat, eid, table.Type.Name);
        RiseEntityChanged(eid);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void RequireAlive(int eid)
    {
        if (!IsEntityAlive(eid))
            throw new EntityDestroyedException(eid);
    }

    private readonly ref struct ChangeScope(Stack<int>? changingEntities)
    {
        public void Dispose() => changingEntities?.Pop();
    }
}
