using Platform.Drawing;
using Platform.Particles;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Settings;
using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>The places and the panel of a building that crafts.</summary>
public abstract class CraftStationView : Behaviour
{
    public required UICraftView CraftView { get; init; }

    /// <summary>Where the crafted thing appears.</summary>
    public required SceneObject CraftSpawnPoint { get; init; }

    /// <summary>Where the poured valuables land.</summary>
    public required SceneObject TransfusionTargetPoint { get; init; }

    public required ParticleEmitter CompletedEffect { get; init; }

    public required AudioClipsSettings CompletedSound { get; init; }

    /// <summary>Brings up the panel for an item, of whose price <paramref name="remain"/> is still to pay.</summary>
    public void ShowCraft(Icon? item, Icon? priceIcon, int price, int remain)
    {
        CraftView.SetCraftIcon(item).SetPriceIcon(priceIcon).Show();
        ShowProgress(price, remain);
    }

    public void ShowCompleted()
    {
        CraftView.Hide();
        CompletedEffect.Play();
        QL.World.PlaySpatialSound(CompletedSound.Id, SceneObject);
    }

    public void ShowProgress(int price, int remain) =>
        CraftView.SetPrice(remain).SetProgress(price > 0 ? (float)(price - remain) / price : 1);
}
