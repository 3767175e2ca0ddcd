/*
 * Creates a counter when a valuable first needs one and destroys it on removal.
 * PlayerValuablesHUDService asks for a view while the count is at least 1 and removes it below
 * that. A valuable that returns gets a new view.
 */
using Platform.Assets;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The counters that come and go, in the order in which they were first needed.</summary>
public sealed class DynamicValuablesHudView : Behaviour
{
    private readonly Dictionary<string, ValuableHudView> _valuableViews = [];

    public required ObjectTemplate ValuableViewPrefab { get; init; }

    public ValuableHudView GetOrAddView(string valuableId)
    {
        if (!_valuableViews.TryGetValue(valuableId, out var view))
            _valuableViews[valuableId] = view = CreateValuableView();
        return view;
    }

    public void RemoveView(string valuableId)
    {
        // The entry goes together with the object, or GetOrAddView would later hand out a
        // destroyed view. An unknown id does nothing.
        if (_valuableViews.Remove(valuableId, out var view))
            view.SceneObject.Destroy();
    }

    private ValuableHudView CreateValuableView() => ValuableViewPrefab.Instantiate(SceneObject).Get<ValuableHudView>();
}
