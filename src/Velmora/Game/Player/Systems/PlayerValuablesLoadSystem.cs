using Velmora.Game.Common.Save;
using Velmora.Game.UI.Hud.Service;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.Player.Systems;

/// <summary>Gives the hero back what he carried when the game was last closed.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerValuablesLoadSystem : IInitSystem
{
    private DataWorld _world = null!;
    private SaveAPI _saves = null!;
    private PlayerValuablesHUDService _hud = null!;

    public void Init()
    {
        var valuables = _saves.Load<Dictionary<string, int>>(PlayerAPI.PlayerValuablesSaveKey) ?? [];
        _world.Player.AddOrReplace(new ValuablesCollector { valuables = valuables });
        _hud.ShowValuablesOf(_world.Player);
    }
}
