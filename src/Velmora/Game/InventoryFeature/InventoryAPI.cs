/*
 * Lets other features show the inventory-full toast without knowing its text or the UI root.
 */
using Velmora.Game.InventoryFeature.Settings;
using Velmora.Game.UI;

namespace Velmora.Game.InventoryFeature;

public sealed class InventoryAPI(DataWorld world, UIRoot uiRoot, InventorySettings settings)
    : ModuleAPI<InventoryModule>(world)
{
    public void ShowInventoryFull() => uiRoot.ToastMessageView.ShowMessage(settings.InventoryFullMessage);
}
