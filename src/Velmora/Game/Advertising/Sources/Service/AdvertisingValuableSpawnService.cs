using Quorrel.Modules;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.Game.Advertising.Sources.Service;

/// <summary>Pours an advert's reward out as piles that only the hero may pick up, a few at a time.</summary>
[InjectService(typeof(RewardedAdvertisingSourceModule))]
public sealed class AdvertisingValuableSpawnService(DataWorld world)
{
    private const int MostSingles = 50;
    private const int MostPairs = 100;
    private const int MostSmallRest = 10;

    private readonly List<Reward> _pouring = [];
    private EcsModule? _islandMode;

    /// <summary>
    /// Drops <paramref name="count"/> of a valuable around a point, one group per interval, and calls
    /// <paramref name="completedCallback"/> right after the last. Nothing happens for a count below 1. Should the island
    /// mode that it began in end first, the hero is given what was still to fall, and the callback is not called.
    /// </summary>
    public void Spawn(
        string id,
        int count,
        Vector3 sourcePosition,
        float radius,
        TimeSpan spawnInterval,
        Action? completedCallback
    )
    {
        var (first, rest) = Split(count);
        if (first.Count == 0)
            return;

        var reward = new Reward(id, sourcePosition, radius, (float)spawnInterval.TotalSeconds, completedCallback)
        {
            IsOnIsland = _islandMode?.IsInitialized == true,
        };
        reward.Series.Enqueue(first);
        if (rest.Count > 0)
            reward.Series.Enqueue(rest);
        _pouring.Add(reward);
        StartSeries(reward);
    }

    /// <summary>
    /// The sizes of the drops: the first series, and the series that follows the first 100 valuables of a larger
    /// reward (empty for up to 100).
    /// </summary>
    public static (List<int> First, List<int> Then) Split(int count)
    {
        if (count <= 0)
            return ([], []);
        if (count <= MostSingles)
            return ([.. Enumerable.Repeat(1, count)], []);
        if (count <= MostPairs)
            return (Groups(count / 2, size: 2, larger: count % 2), []);

        var rest = count - MostPairs;
        if (rest <= MostSmallRest)
            return (Groups(MostPairs / 2, size: 2, larger: 0), Groups(rest, size: 1, larger: 0));

        var group = rest / MostSmallRest;
        return (Groups(MostPairs / 2, size: 2, larger: 0), Groups(rest / group, group, larger: rest % group));
    }

    internal void Attach()
    {
        _islandMode = world.GetModule<MainModeModule>();
        _islandMode.OnDestroyed += CreditTheUndropped;
    }

    internal void Detach()
    {
        if (_islandMode is not null)
            _islandMode.OnDestroyed -= CreditTheUndropped;
        _islandMode = null;
        _pouring.Clear();
    }

    // The first `larger` groups carry one more.
    private static List<int> Groups(int groups, int size, int larger) =>
        [.. Enumerable.Range(0, groups).Select(index => index < larger ? size + 1 : size)];

    // A delayed action due at once still waits for the next frame, so a series that follows another drops its first
    // group itself, in the frame of the last group before it.
    private void StartSeries(Reward reward, bool dropFirstNow = false)
    {
        var series = reward.Series.Peek();
        for (var index = dropFirstNow ? 1 : 0; index < series.Count; index++)
            DelayedFactory.After(index * reward.Interval).If(() => !reward.IsOver).Do(() => DropNext(reward));
        if (dropFirstNow)
            DropNext(reward);
    }

    // Drops go in order whichever of the actions due in one frame runs first.
    private void DropNext(Reward reward)
    {
        var series = reward.Series.Peek();
        Drop(reward, series[reward.Dropped++]);
        if (reward.Dropped < series.Count)
            return;

        reward.Series.Dequeue();
        reward.Dropped = 0;
        if (reward.Series.Count > 0)
        {
            StartSeries(reward, dropFirstNow: true);
            return;
        }

        reward.IsOver = true;
        _pouring.Remove(reward);
        reward.Completed?.Invoke();
    }

    private void Drop(Reward reward, int size)
    {
        var pile = world.GetAPI<ValuablesAPI, ValuablesModule>().CreateValuable(reward.Id);
        pile.AddComponent(
            new InitProductRequest
            {
                product = ProductInfo.Lasting(reward.Id, size),
                position = reward.Position,
                radius = reward.Radius,
                owner = world.Player,
            }
        );
    }

    // Drops that fell after the islands had gone would land in another world, or in none.
    private void CreditTheUndropped()
    {
        foreach (var reward in _pouring.Where(reward => reward.IsOnIsland).ToList())
        {
            reward.IsOver = true;
            _pouring.Remove(reward);
            var undropped = reward.Series.Sum(series => series.Sum()) - reward.Series.Peek().Take(reward.Dropped).Sum();
            if (world.IsEntityExists(PlayerAPI.PlayerEntityID))
            {
                world.Player.AddNewComponent(new ChangeValuableCountRequest(reward.Id, undropped));
                Log.Info($"[Advertising] The islands closed before {undropped} '{reward.Id}' fell: given to the hero");
            }
            else
            {
                Log.Warning($"[Advertising] No hero to take the {undropped} '{reward.Id}' that were still to fall");
            }
        }
    }

    private sealed class Reward(string id, Vector3 position, float radius, float interval, Action? completed)
    {
        public string Id { get; } = id;
        public Vector3 Position { get; } = position;
        public float Radius { get; } = radius;
        public float Interval { get; } = interval;
        public Action? Completed { get; } = completed;

        /// <summary>The series still to fall, the one falling first.</summary>
        public Queue<List<int>> Series { get; } = new();

        /// <summary>Of the series falling now.</summary>
        public int Dropped { get; set; }

        public bool IsOnIsland { get; init; }
        public bool IsOver { get; set; }
    }
}
