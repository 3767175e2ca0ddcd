using Platform.Drawing;
using Velmora.Game.Audio;
using Velmora.Game.Player;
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

    private string? _priceValuableId;
    private int _remain;

    /// <summary>Brings up the panel for an item, of whose price <paramref name="remain"/> is still to pay.</summary>
    public void ShowCraft(Icon? item, string valuableId, Icon? priceIcon, int price, int remain)
    {
        _priceValuableId = valuableId;
        CraftView.SetCraftIcon(item).SetPriceIcon(priceIcon).Show();
        ShowProgress(price, remain);
    }

    public void ShowProgress(int price, int remain)
    {
        _remain = remain;
        CraftView.SetPrice(remain).SetProgress(price > 0 ? (float)(price - remain) / price : 1);
        ShowPayable();
    }

    /// <summary>Reddens the price while the hero holds less than is left to pay. Call it when his valuables change.</summary>
    public void ShowPayable()
    {
        if (_priceValuableId is { } id)
            CraftView.SetPayableBy(QL.World.Player, id, _remain);
    }

    public void ShowCompleted()
    {
        CraftView.Hide();
        parts.CompletedEffect.Play();
        QL.World.PlaySpatialSound(parts.CompletedSound.Id, SceneObject);
    }
}
