using Velmora.Game.Common.Pooling;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.UI.Prices;

/// <summary>A panel with one line per valuable. Ids that differ only in case share a line.</summary>
public class PriceWorldUI : Behaviour
{
    private readonly Dictionary<string, OneValuableWidget> _activeWidgets = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Lines that are added to the ready ones stand after them.</summary>
    public required PoolInPlace<OneValuableWidget> WidgetsPool { get; init; }

    public void ResetView()
    {
        _activeWidgets.Clear();
        WidgetsPool.Reset();
        foreach (var widget in WidgetsPool.elements)
            widget.SceneObject.IsActive = false;
    }

    public void AddOrUpdate(ValuableItemInfo info, int count)
    {
        if (_activeWidgets.ContainsKey(info.Id))
            SetValuableCount(info.Id, count);
        else
            AddValuable(info, count);
    }

    /// <summary>Does nothing for a valuable that has no line.</summary>
    public void SetValuableCount(string id, int count) => _activeWidgets.GetValueOrDefault(id)?.SetCount(count);

    /// <exception cref="ArgumentException">The valuable has a line already.</exception>
    public void AddValuable(ValuableItemInfo info, int count)
    {
        var widget = WidgetsPool.Pop();
        if (widget.SceneObject.Parent is null)
            (WidgetsPool.elements[0].SceneObject.Parent ?? SceneObject).Add(widget.SceneObject);

        widget.SceneObject.IsActive = true;
        widget.SetCount(count);
        widget.SetIcon(info.Icon);
        _activeWidgets.Add(info.Id, widget);
    }
}
