/*
 * Ties the game's sounds to the places that play them. AddTo registers templates for the two kinds
 * of audio source, the full clip roster, and rosters that assign a clip to each event of the main
 * mode, the battle, the interface and the music. Surf stands apart: it is not registered, and the
 * caller attaches the object it returns.
 */
using Platform.Audio;
using Velmora.Content.Sounds;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Audio.View;

namespace Velmora.Content.Templates;

internal static class AudioContent
{
    /// <summary>
    /// The rosters are passed as methods, not as finished objects, so registering does not itself
    /// build them.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add(new ObjectTemplate(AudioModule.SourceAddress, SoundSource))
            .Add(new ObjectTemplate(AudioModule.MusicSourceAddress, MusicSource))
            .Add("AudioClipSettings", () => new AudioClipSettingsContainer { roster = new(GameSounds.All()) })
            .Add("MainModeSounds", MainMode)
            .Add("BattleModeSounds", BattleMode)
            .Add("UISounds", Interface)
            .Add("MusicRosterSettings", Music);

    /// <summary>The sea's murmur, for an island to carry: it lasts as long as the island is there.</summary>
    public static SceneObject Surf() =>
        new("Surf")
        {
            new AudioSource
            {
                // This source has its clip from the start, unlike the two templates below, which
                // leave the clip to whoever uses them.
                Clip = WaterSounds.Surf,
                Group = MixerGroups.Sound,
                IsLooping = true,
            },
            new AmbientSound(),
        };

    /// <summary>
    /// Does not loop, so an effect ends by itself. The mixer group keeps it apart from the music.
    /// </summary>
    private static SceneObject SoundSource() => new("AudioSource") { new AudioSource { Group = MixerGroups.Sound } };

    /// <summary>
    /// Loops, so a track goes on until something stops or replaces it.
    /// </summary>
    private static SceneObject MusicSource() =>
        new("MusicSource")
        {
            new AudioSource { Group = MixerGroups.Music, IsLooping = true },
        };

    private static MainModeSounds MainMode() =>
        new()
        {
            resourcesSound = GameSounds.Pickup,
            coinGatheringSound = GameSounds.Coins,
            gemsGatheringSound = GameSounds.Gems,
            digUpSound = GameSounds.Treasure,
            buildFinishedSound = GameSounds.BuildFinished,
            fishingSound = GameSounds.Splash,
        };

    private static BattleModeSounds BattleMode() =>
        new()
        {
            meleeHitSounds = GameSounds.Blow,
            meleeSwingSounds = GameSounds.Swing,
            bowAttackSounds = GameSounds.BowShot,
            healSound = GameSounds.Heal,
        };

    private static UISoundsRoster Interface() =>
        new()
        {
            upgradeSound = GameSounds.Upgrade,
            shopSound = GameSounds.Shop,
            clickSound = GameSounds.Click,
        };

    private static MusicRosterSettings Music() =>
        new() { mainMusic = GameSounds.IslandMusic, dungeonMusic = GameSounds.DungeonMusic };
}
