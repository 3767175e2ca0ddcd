/*
 * Puts the object of each WorldToScreenUI entity that has no InitializedTag into the container of
 * the root's WorldToScreen view, then tags the entity so that later runs pass it over.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.UI.WorldToScreen.Components;

namespace Velmora.Game.UI.WorldToScreen.Systems;

/// <summary>Moves each new widget onto the screen.</summary>
[EcsSystem(typeof(WorldToScreenModule))]
public sealed class WorldToScreenUIInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private UIRoot _uiRoot = null!;

    public void Run()
    {
        using var newcomers = _world.Select<WorldToScreenUI>().Without<InitializedTag>();
        foreach (var widget in newcomers.GetEntities())
        {
            if (widget.GetComponent<WorldToScreenUI>().ui is { IsDestroyed: false } ui)
                _uiRoot.WorldToScreen.Container.Add(ui);
            // Added even if the object is null or destroyed, so such an entity is not tried again.
            widget.AddComponent(new InitializedTag());
        }
    }
}
