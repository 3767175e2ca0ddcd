using Platform.Assets;
using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Battle.EnemiesFeature;
using Velmora.MainMode;
using Velmora.MainMode.Buildings.Components;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>
/// Makes ahead, a piece each frame while the island plays, what the first visit to a dungeon whose entrance stands
/// would otherwise make behind the loading picture.
/// </summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class DungeonWarmupSystem : IRunSystem
{
    /// <summary>Frames the island runs before the warming, so that it comes up first.</summary>
    public const int SettleFrames = 60;

    private const int FramesBetweenLooks = 30;

    // By boot, as the assets it loads are: a later game in the process must warm, and so play, as the first did.
    private static readonly PerBoot<HashSet<DungeonSettings>> Warm = new();

    private DataWorld _world = null!;
    private int _frames;
    private DungeonSettings? _warming;
    private IEnumerator<Action>? _steps;

    public void Run()
    {
        _frames++;
        if (_steps is null)
        {
            if (_frames >= SettleFrames && _frames % FramesBetweenLooks == 0)
                Begin();
            return;
        }

        if (_steps.MoveNext())
        {
            _steps.Current();
            return;
        }

        _steps.Dispose();
        _steps = null;
        Warm.Value.Add(_warming!);
    }

    // The modules of a visit are given these as they are set up; each one not yet loaded would cost a frame then.
    // Once a boot has loaded them, each step is a lookup.
    private static IEnumerable<Action> LoadAssets()
    {
        Type[] modules = [typeof(DungeonModule), typeof(BattleModule), typeof(EnemiesModule)];
        foreach (var address in modules.SelectMany(InjectRegistry.AssetsOf).Distinct())
            yield return () => AssetLoader.Load<object>(address);
    }

    private void Begin()
    {
        using var entrances = _world.Select<DungeonEntrance>();
        foreach (var entrance in entrances.GetEntities())
        {
            var settings = entrance.GetComponent<DungeonEntrance>().settings;
            if (settings is null || Warm.Value.Contains(settings))
                continue;
            _warming = settings;
            _steps = LoadAssets().Concat(settings.warmup).GetEnumerator();
            return;
        }
    }
}
