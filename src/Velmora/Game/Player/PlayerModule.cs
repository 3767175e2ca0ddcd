/*
 * Prepares the hero for the game: registers his input actions and view, loads his config, and
 * fixes the order of his systems. The experience module is declared as a part of this one.
 */
using Platform.Assets;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Controls;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Systems;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player;

/// <summary>The hero. He exists for the whole game, but can be steered only while a mode has this module active.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
[SystemOrder(
    typeof(PlayerSpawnSystem),
    typeof(PlayerMovementAnimationSystem),
    typeof(PlayerRigidbodyMovementSystem),
    typeof(PlayerRigidbodyRotationSystem),
    typeof(PlayerInputSystem)
)]
public sealed class PlayerModule : BaseModuleWithAPI<PlayerAPI, PlayerModule>
{
    public const string TemplateAddress = "Player";
    public const string ConfigPath = "Player/PlayerConfig";

    protected override IReadOnlyList<Type> ComposedOf { get; } = [typeof(ExperienceModule)];

    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<PlayerInputActions>().AsSingleton();
        var template = await AssetLoader.LoadAsync<ObjectTemplate>(TemplateAddress);
        // The template is loaded beforehand, so the view can be made without waiting. As a
        // singleton it is one instance, shared by those who ask for it.
        container.Register<PlayerView>(() => template.Instantiate().Get<PlayerView>()).AsSingleton();
        await LoadConfigAsOneData<PlayerConfigData>(ConfigPath);
    }

    protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(PlayerValuablesLoadSystem)] = 10 };

    protected override void OnDestroy()
    {
        // world.Player is used only if the entity exists, as the module may be torn down when
        // there is no hero. He is destroyed before the base class cleans up.
        if (world.IsEntityExists(PlayerAPI.PlayerEntityID))
            world.Player.Destroy();

        base.OnDestroy();
    }
}
