using Platform.UI.Controls;

namespace Velmora.MainMode.UpgradeablesFeature.View;

/// <summary>A scrolling list of upgrade rows, by upgrade id.</summary>
public sealed class UIUpgradeView : Behaviour
{
    private readonly OrderedDictionary<string, UIUpgradeWidget> _activeWidgets = [];

    public required ScrollList WidgetScroll { get; init; }
    public required UIUpgradeWidgetPool WidgetPool { get; init; }

    public UIUpgradeWidget GetOrCreateWidget(string id) =>
        _activeWidgets.TryGetValue(id, out var widget) ? widget : CreateWidget(id);

    /// <summary>Adds a row at the end. Its object is named after the upgrade.</summary>
    public UIUpgradeWidget CreateWidget(string id)
    {
        var widget = WidgetPool.Pop();
        _activeWidgets.Add(id, widget);
        WidgetScroll.Content.SceneObject.Add(widget.SceneObject).Name = id;
        return widget;
    }

    public void RemoveWidget(string id)
    {
        if (_activeWidgets.Remove(id, out var widget))
            WidgetPool.Return(widget);
    }

    public void ClearWidgets()
    {
        foreach (var id in _activeWidgets.Keys.ToArray())
            RemoveWidget(id);
    }
}
