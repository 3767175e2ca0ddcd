/*
 * Lists the game's sounds as settings, each built by Entry from the clips of another class in this
 * folder and found by its id. The id comes from the name of the property, and All collects the
 * properties by reflection, so adding a property is enough to register a sound. The static
 * initialisers run together, so the first use of any entry also initialises the classes that hold
 * the clips of the others, both music themes included.
 */
using System.Runtime.CompilerServices;
using Platform.Audio;
using Velmora.Content.Sounds.Music;
using Velmora.Game.Audio.Settings;

namespace Velmora.Content.Sounds;

/// <summary>Every sound that the game can be asked to play. A property's name is the sound's id.</summary>
internal static class GameSounds
{
    // No sound ends while time is frozen, so one that a screen plays must never block its repeats.
    public static AudioClipsSettings Click { get; } = Entry(InterfaceSounds.Click);
    public static AudioClipsSettings Shop { get; } = Entry(InterfaceSounds.Shop);
    public static AudioClipsSettings Upgrade { get; } = Entry(InterfaceSounds.Upgrade);

    // These are asked for by the dozen, and would add up to a roar.
    public static AudioClipsSettings Pickup { get; } = Entry(RewardSounds.Pickup, blocksRepeats: true);
    /// <summary>
    /// Repeats are blocked for the sounds that come in bursts: a handful of coins asks for this one
    /// many times at almost the same moment.
    /// </summary>
    public static AudioClipsSettings Coins { get; } = Entry(RewardSounds.Coins, blocksRepeats: true);
    public static AudioClipsSettings Gems { get; } = Entry(RewardSounds.Gems, blocksRepeats: true);
    public static AudioClipsSettings Pour { get; } = Entry(BuildingSounds.Pour, blocksRepeats: true);

    /// <summary>
    /// From here on the entries take the defaults, with repeats allowed and full volume, unless
    /// they say otherwise.
    /// </summary>
    public static AudioClipsSettings Treasure { get; } = Entry(RewardSounds.Treasure);
    public static AudioClipsSettings ChestOpen { get; } = Entry(RewardSounds.ChestOpen);
    public static AudioClipsSettings QuestComplete { get; } = Entry(RewardSounds.QuestComplete);
    public static AudioClipsSettings LevelUp { get; } = Entry(RewardSounds.LevelUp);

    public static AudioClipsSettings AxeHit { get; } = Entry(WorkSounds.AxeHit);
    public static AudioClipsSettings PickaxeHit { get; } = Entry(WorkSounds.PickaxeHit);
    public static AudioClipsSettings CrystalHit { get; } = Entry(WorkSounds.CrystalHit);
    public static AudioClipsSettings SickleHit { get; } = Entry(WorkSounds.SickleHit);
    public static AudioClipsSettings TreeFall { get; } = Entry(WorkSounds.TreeFall);
    public static AudioClipsSettings RockCrumble { get; } = Entry(WorkSounds.RockCrumble);
    public static AudioClipsSettings Dig { get; } = Entry(WorkSounds.Dig);
    /// <summary>
    /// The only entry that is turned down, since steps go on for as long as someone walks and would
    /// cover the rest.
    /// </summary>
    public static AudioClipsSettings Footstep { get; } = Entry(WorkSounds.Footstep, volume: 0.3f);

    public static AudioClipsSettings ChunkRise { get; } = Entry(BuildingSounds.ChunkRise);
    /// <summary>
    /// The id is BuildStage although the clips are named Stage: the id follows the property here,
    /// not the one it reads. The same holds for BuildFinished.
    /// </summary>
    public static AudioClipsSettings BuildStage { get; } = Entry(BuildingSounds.Stage);
    public static AudioClipsSettings BuildFinished { get; } = Entry(BuildingSounds.Finished);

    public static AudioClipsSettings Splash { get; } = Entry(WaterSounds.Splash);
    public static AudioClipsSettings Paddle { get; } = Entry(WaterSounds.Paddle);
    public static AudioClipsSettings Gate { get; } = Entry(WaterSounds.Gate);

    public static AudioClipsSettings Swing { get; } = Entry(BattleSounds.Swing);
    public static AudioClipsSettings Blow { get; } = Entry(BattleSounds.Blow);
    public static AudioClipsSettings BowShot { get; } = Entry(BattleSounds.BowShot);
    public static AudioClipsSettings ArrowHit { get; } = Entry(BattleSounds.ArrowHit);
    public static AudioClipsSettings Dodge { get; } = Entry(BattleSounds.Dodge);
    public static AudioClipsSettings EnemyWindUp { get; } = Entry(BattleSounds.EnemyWindUp);
    public static AudioClipsSettings EnemyHurt { get; } = Entry(BattleSounds.EnemyHurt);
    public static AudioClipsSettings EnemyDeath { get; } = Entry(BattleSounds.EnemyDeath);
    public static AudioClipsSettings HeroHurt { get; } = Entry(BattleSounds.HeroHurt);
    public static AudioClipsSettings HeroDeath { get; } = Entry(BattleSounds.HeroDeath);
    public static AudioClipsSettings Heal { get; } = Entry(BattleSounds.Heal);

    /// <summary>
    /// A theme is a single clip, so it is wrapped in an array of one to fit Entry.
    /// </summary>
    public static AudioClipsSettings IslandMusic { get; } = Entry([IslandTheme.Clip]);
    public static AudioClipsSettings DungeonMusic { get; } = Entry([DungeonTheme.Clip]);

    /// <summary>All of the above, so that none can be left out of the roster.</summary>
    public static IEnumerable<AudioClipsSettings> All() =>
        typeof(GameSounds).GetProperties().Select(sound => (AudioClipsSettings)sound.GetValue(null)!);

    /// <summary>
    /// The compiler fills id with the name of the property whose initialiser makes the call, so
    /// callers must leave it out. Renaming a property therefore changes its id, and whatever asks
    /// for the sound by the old name has to change with it.
    /// </summary>
    private static AudioClipsSettings Entry(
        AudioClip[] clips,
        bool blocksRepeats = false,
        float volume = 1,
        [CallerMemberName] string id = ""
    ) =>
        new()
        {
            Id = id,
            clips = clips,
            isBlockRepeated = blocksRepeats,
            volume = volume,
        };
}
