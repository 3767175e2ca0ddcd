using Platform.Drawing;
using Velmora.Game.Audio;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>The places and the panel of a building that crafts.</summary>
public abstract class CraftStationView(CraftStationParts parts) : Behaviour
{
    public UICraftView CraftView => parts.CraftView;

    /// <summary>Where the crafted thing appears.</summary>
    public SceneObject CraftSpawnPoint => parts.CraftSpawnPoint;

    /// <summary>Where the poured valuables land.</summary>
    public SceneObject TransfusionTargetPoint => parts.TransfusionTargetPoint;

    /// <summary>Brings up the panel for an item, of whose price <paramref name="remain"/> is still to pay.</summary>
    public void ShowCraft(Icon? item, Icon? priceIcon, int price, int remain)
    {
        CraftView.SetCraftIcon(item).SetPriceIcon(priceIcon).Show();
        ShowProgress(price, remain);
    }

    public void ShowProgress(int price, int remain) =>
        CraftView.SetPrice(remain).SetProgress(price > 0 ? (float)(price - remain) / price : 1);

    public void ShowCompleted()
    {
        CraftView.Hide();
        parts.CompletedEffect.Play();
        QL.World.PlaySpatialSound(parts.CompletedSound.Id, SceneObject);
    }
}
