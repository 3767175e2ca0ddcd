/*
 * Creates the hero in PreInit, so that he exists when PlayerValuablesLoadSystem looks him up in
 * Init. The entity first gets its view, transform and body, then its custom id, then the link from
 * the view back to it, and last the values that come from the config or the defaults.
 * PlayerConfigData must be in the world before this runs.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.View;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.Game.Player.Systems;

/// <summary>Builds the hero's entity round his view. Putting him somewhere is up to the mode.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerSpawnSystem : IPreInitSystem
{
    // These hold only until the equipment has worked out the real ones.
    private static readonly HealthComponent DefaultHealth = new() { current = 100, max = 100 };
    private static readonly AttackerInfo DefaultAttack = new() { damage = 10, cooldown = 1 };

    private DataWorld _world = null!;
    private PlayerView _view = null!;

    public void PreInit()
    {
        var config = _world.OneData<PlayerConfigData>();
        // The collector is a bare one: PlayerValuablesLoadSystem replaces it with what was saved.
        var player = _world
            .NewEntity()
            .AddComponent(new PlayerComponent())
            .AddComponent(new ViewComponent<PlayerView>(_view))
            .AddComponent(new TransformComponent(_view.SceneObject))
            .AddComponent(new RigidbodyComponent(_view.Body))
            .AddComponent(new ValuablesCollector());
        // From here on the world's Player property finds him, which the next step relies on.
        // PlayerView raises its resource hits for the entity stored there, and drops them while
        // that entity is not alive.
        player.SetCustomId(PlayerAPI.PlayerEntityID);

        // Only a handle read after the naming equals those that queries give.
        _view.entityProvider.entity = _world.Player;

        player
            .AddComponent(new MovementSpeed { value = config.movement.speed })
            .AddComponent(new RotationSpeed { value = config.movement.rotationSpeed })
            .AddTag<InteractorTag>()
            .AddComponent(new ProductionInteractor { interactionAngle = config.interactions.miningSectorAngle })
            .AddComponent(new PickuperComponent { pickupRadius = config.interactions.itemPickupRadius })
            .AddTag<ProductionBuildingInteractorTag>()
            .AddComponent(DefaultHealth)
            .AddComponent(DefaultAttack);
        // Comes last, so that the experience module is handed a hero who already has his id, his
        // config values and his default health and attack.
        _world.GetAPI<ExperienceAPI, ExperienceModule>().Load(player);
    }
}
