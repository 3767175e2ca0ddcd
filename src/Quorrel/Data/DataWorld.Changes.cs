using System.Runtime.CompilerServices;
using Quorrel.Exceptions;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly Stack<int> _changingEntities = new();

    private Action<int>? _onEntityChanged;

    /// <summary>
    /// Raised with the entity id for every value that a table adds or removes, and once more at the end of each
    /// operation that adds or removes components, so handlers hear of one change several times.
    /// </summary>
    public event Action<int>? OnEntityChanged
    {
        add
        {
            _onEntityChanged += value;

            // Each table leaves its short ways now, and takes them again at an add made once nobody listens.
            foreach (var table in _data.Values)
                table.TellEveryChange();
        }
        remove => _onEntityChanged -= value;
    }

    /// <summary>Whether a table must tell the world of every value it adds or removes.</summary>
    internal bool IsWatched => _onEntityChanged is not null;

    /// <summary>
    /// Whether an add or a removal may go without a word, as far as the world knows: nothing is logged, and no noted
    /// query waits to be applied before the change. Whether anybody listens, each table knows.
    /// </summary>
    private bool IsQuiet
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (_isNoteWaiting)
                return false;

            // The usual logger is told by its exact type: the JIT's own guess left a flag to be tested again.
            var logger = Logger;
            if (logger.GetType() == typeof(DefaultLogger))
                return !Unsafe.As<DefaultLogger>(logger).IsEnabled(LogFilter.EntityModifications);
            return !logger.IsEnabled(LogFilter.EntityModifications);
        }
    }

    public void RiseEntityChanged(int eid) => _onEntityChanged?.Invoke(eid);

    /// <summary>
    /// Tells a handler of <see cref="OnEntityChanged"/> that the operation on the entity is not over: a replaced
    /// component may be yet to come back, or the entity is being destroyed.
    /// </summary>
    public bool IsEntityChanging(int eid) => _changingEntities.Contains(eid);

    private ChangeScope BeginChange(int eid)
    {
        if (_onEntityChanged is null)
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
        if (!EntityTable.IsLive(_entityRows, eid))
            throw new EntityDestroyedException(eid);
    }

    private readonly ref struct ChangeScope(Stack<int>? changingEntities)
    {
        public void Dispose() => changingEntities?.Pop();
    }
}
