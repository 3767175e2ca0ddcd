/*
 * Takes a fish from bite to loot, one frame at a time. The hooked fish is the one that carries
 * FishCatching, so the state lives in the world and is looked up afresh at each step. Run first
 * drops a fish that has left the circle, then hooks another if none is left and isSectorActive
 * allows it, then counts down the one it has. A countdown that runs out leads to CatchFish, which
 * closes the circle for a while and has the fish collected after its leap.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InventoryFeature;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Fishes;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Raft.Fishing.Components;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.MainMode.Raft.View;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.MainMode.Raft.Fishing.Systems;

/// <summary>One fish at a time bites within the circle, and is caught if it stays there for long enough.</summary>
[EcsSystem(typeof(FishingModule))]
public sealed class FishingSystem : IRunSystem
{
    private const float JumpHeight = 3;
    private const float JumpSeconds = 0.4f;

    // Told in every frame, the toast would never get past the start of its entrance.
    private const float FullWarningSeconds = 1.5f;

    private DataWorld _world = null!;
    private RaftView _raft = null!;
    private ValuablesAPI _valuables = null!;
    private float _secondsToNextWarning;

    /// <summary>
    /// Compares squares, so no root is needed, and the edge counts as inside: with a radius of 5, a
    /// flat offset of 3 and 4 gives 25 &lt;= 25.
    /// </summary>
    public static bool IsInRadius(Vector3 point, FishingCircleSettings radiusSettings) =>
        (point - radiusSettings.Center).Flat().LengthSquared() <= radiusSettings.radius * radiusSettings.radius;

    public static void StopCatchingFish(Entity fish) =>
        fish.RemoveComponent<FishCatching>().GetComponent<Fish>().view.HideCatchingProgress();

    public void Run()
    {
        _secondsToNextWarning -= Time.Delta;
        if (TryFindHooked(out var fish) && !IsInCircle(fish))
            StopCatchingFish(fish);
        if (!TryFindHooked(out _) && _world.OneData<FishingData>().isSectorActive)
            HookFirstInCircle();
        // Looked up again because either step above may have changed which fish is hooked, or left
        // none.
        if (TryFindHooked(out fish))
            CountDown(fish);
    }

    private bool TryFindHooked(out Entity fish)
    {
        using var hooked = _world.Select<FishCatching>().With<Fish>();
        return hooked.TrySelectFirstEntity(out fish);
    }

    private bool IsInCircle(Entity fish) =>
        IsInRadius(fish.GetComponent<Fish>().view.FishingPos, _raft.FishingCircleSettings);

    private float CatchingTime(Entity fish) =>
        _world.OneData<FishesData>().config.catchingTime[fish.GetComponent<Fish>().id];

    private void HookFirstInCircle()
    {
        using var fishes = _world.Select<Fish>();
        foreach (var fish in fishes.GetEntities())
        {
            if (!IsInCircle(fish))
                continue;

            // The search ends here even if the fish is refused, since the room in the inventory
            // does not depend on which fish it is.
            StartCatchingFish(fish);
            return;
        }
    }

    private void StartCatchingFish(Entity fish)
    {
        // Room is checked at the bite and not at the catch, so a countdown does not start for a
        // fish that could not be kept.
        if (_world.GetAPI<ToolsAPI, ToolsModule>().HasRoom(_world.Player, 1))
        {
            fish.AddComponent(new FishCatching { remainTime = CatchingTime(fish) });
            fish.GetComponent<Fish>().view.ShowCatchingProgress();
        }
        else if (_secondsToNextWarning <= 0)
        {
            _secondsToNextWarning = FullWarningSeconds;
            _world.GetAPI<InventoryAPI, InventoryModule>().ShowInventoryFull();
        }
    }

    private void CountDown(Entity fish)
    {
        var remainTime = fish.GetComponent<FishCatching>().remainTime -= Time.Delta;
        // The share of time still left: 1 second of 4 gives 0.25. The last frame can take it
        // slightly below 0.
        fish.GetComponent<Fish>().view.SetCatchingProgress(remainTime / CatchingTime(fish));
        if (remainTime <= 0)
            CatchFish(fish);
    }

    private void CatchFish(Entity fish)
    {
        // Comes first so that TryFindHooked no longer finds this fish while it leaps.
        StopCatchingFish(fish);
        _world.Player.View<PlayerView>().RaftAnimation.TakeFish();
        _world.OneData<FishingData>().isSectorActive = false;
        // With the default settings the callback comes after a fade of 0.5 and a wait of 0.4
        // seconds, so the next bite waits about 0.9.
        _raft.Fishing.HideAndShowSectorAfterCatching(() => _world.OneData<FishingData>().isSectorActive = true);

        // Taken before StopBeingFish, so that the leap does not depend on the Fish component
        // afterwards.
        var view = fish.GetComponent<Fish>().view;
        fish.StopBeingFish();
        view.Leap(_world.Player.Position, JumpHeight, JumpSeconds).OnComplete(() => LootFish(fish));
    }

    private void LootFish(Entity fish)
    {
        // The fish must be collected before its entity is destroyed.
        _valuables.Collect(_world.Player, fish);
        _valuables.DestroyValuable(fish);
    }
}
