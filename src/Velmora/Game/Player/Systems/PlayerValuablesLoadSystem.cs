/*
 * Restores the hero's valuables from the save and shows them in the HUD. It needs the entity that
 * PlayerSpawnSystem makes in PreInit, and so runs in Init.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.UI.Hud.Service;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.Player.Systems;

/// <summary>Gives the hero back what he carried when the game was last closed.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerValuablesLoadSystem : IInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;
    private PlayerValuablesHUDService _hud = null!;
    private ValuablesSettings _catalogue = null!;

    public void Init()
    {
        _saves.TryLoadInRange(
            PlayerAPI.PlayerValuablesSaveKey,
            (Dictionary<string, int> saved, SaveRange range) => range.Counts("", saved),
            out var valuables
        );
        // With nothing loaded he starts with an empty collection, not with null.
        valuables ??= [];
        // Unknown ids are only logged; they stay in the dictionary and thus in his component.
        foreach (var id in valuables.Keys.Where(id => !_catalogue.ContainsItem(id)))
            Log.Warning($"[Valuables] The saved game names the unknown valuable '{id}'.");

        // Replaces the collector that he was spawned with.
        _world.Player.AddOrReplace(new ValuablesCollector { valuables = valuables });
        _hud.ShowValuablesOf(_world.Player);
    }
}
