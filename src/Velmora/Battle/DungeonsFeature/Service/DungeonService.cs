/*
 * Holds the steps that end a visit or raise the hero, shared by the dungeon's systems and
 * DungeonAPI. QuitDungeon prepares the hero, then swaps the dungeon module for the island mode.
 * ResurrectHero removes the countdown and plays an animation, and OnHeroResurrected brings him
 * back to life when it is over.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Events;
using Velmora.Game.Audio.Events;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode;
using Velmora.Startup;

namespace Velmora.Battle.DungeonsFeature.Service;

[InjectService(typeof(DungeonModule))]
public sealed class DungeonService(DataWorld world, JoystickController joystick)
{
    /// <summary>
    /// Names the advert, so that DungeonPlayerResurrectionSystem can tell its results from those of
    /// other adverts.
    /// </summary>
    public const string VideoId = "hero-resurrection-ad";

    /// <summary>Ends the visit, and has the island mode rebuilt with the hero before the entrance.</summary>
    public void QuitDungeon(bool isDungeonComplete)
    {
        // A copy, taken first because destroying the module removes DungeonData, while the exit
        // event still needs the dungeon's id.
        var visit = world.OneData<DungeonData>();
        ResetPlayerHealth();
        OverrideSpawnPoint(visit.spawnPointAfterComplete);
        world.RiseEvent<MusicOffSignal>();

        world.DestroyModule<DungeonModule>();
        // Not awaited, so the exit event is raised without waiting for the island mode to finish
        // launching.
        world.LaunchAsync<MainModeModule>().Forget();
        world.RiseEvent(new DungeonExitEvent(visit.currentSettings.dungeonId, isDungeonComplete));
    }

    public void ResetPlayerHealth()
    {
        // Taken by ref, so that the write reaches the stored component and not a copy.
        ref var health = ref world.Player.GetComponent<HealthComponent>();
        health.current = health.max;
    }

    public void OverrideSpawnPoint(Vector3 position) =>
        world.Player.AddOrReplace(new PlayerSpawnPointOverride { spawnPoint = position });

    /// <summary>Raises the dead hero. He lives, with full health, from the end of the animation.</summary>
    public void ResurrectHero() =>
        world
            .Player.RemoveComponent<AutoResurrection>()
            .View<PlayerView>()
            .ResurrectionAnimation.Play(OnHeroResurrected);

    /// <summary>
    /// The hero keeps his DeathTag until this runs. Health is restored before the event is raised,
    /// because HealthBarUpdateSystem reads the component when it hears it.
    /// </summary>
    private void OnHeroResurrected()
    {
        var hero = world.Player.RemoveComponent<DeathTag>();
        joystick.Enable();
        ResetPlayerHealth();
        world.RiseEvent(new OnEntityHealedEvent(hero, hero.GetComponent<HealthComponent>().max));
    }
}
