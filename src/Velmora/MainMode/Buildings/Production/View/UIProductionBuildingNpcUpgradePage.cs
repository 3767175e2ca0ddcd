/*
 * Shows a worker's upgrades and lets the player rename him. The name field is locked except
 * between a click on the edit button and the end of the edit. The new name is not stored here but
 * sent as a signal in the worker's own world.
 */
using Platform.UI.Controls;
using Velmora.MainMode.NPC.Events;
using Velmora.MainMode.UpgradeablesFeature.View;

namespace Velmora.MainMode.Buildings.Production.View;

/// <summary>A worker's upgrades, and his name, which can be typed over after a click on the pencil.</summary>
public sealed class UIProductionBuildingNpcUpgradePage : Behaviour
{
    private Entity _npcEntity;

    public required UIUpgradeView UpgradeView { get; init; }
    public required TextField NpcName { get; init; }
    public required Button EditBtn { get; init; }

    /// <summary>
    /// Rename signals go to the entity given here, so it must be set together with the name shown.
    /// </summary>
    public void SetNpcInfo(Entity npcEntity, string name) => (_npcEntity, NpcName.Text) = (npcEntity, name);

    public void SetNpcNameEditEnabled(bool isEnabled) => EditBtn.IsInteractable = isEnabled;

    protected override void OnAwake()
    {
        NpcName.IsInteractable = false;
        NpcName.EditEnded += Rename;
        EditBtn.Clicked += BeginEdit;
    }

    private void BeginEdit()
    {
        NpcName.IsInteractable = true;
        NpcName.Focus();
    }

    private void Rename(string name)
    {
        NpcName.IsInteractable = false;
        // The worker may be gone by the time the typing ends, and the name is then dropped.
        if (_npcEntity.IsAlive())
            _npcEntity.World.RiseEvent(new RenameNpcSignal(name, _npcEntity));
    }
}
