/*
 * Switches fish between calm and fleeing by their distance from the raft, and gives fleeing fish
 * their targets. FishRunaway marks the state and keeps FishIdleSystem away, while the speeds
 * stored in Fish carry the change over to FishMoveSystem. A flight ends when the fish is far
 * enough away or when runawayMaxTime is up.
 */
using Platform.Physics;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Settings;
using Velmora.Game.Common.Timers;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Configs;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Fishes.Service;
using Velmora.MainMode.Fishes.Settings;
using Velmora.MainMode.Raft;
using Velmora.Utils;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>Fish flee from a raft that comes close, over open water where they can.</summary>
[EcsSystem(typeof(FishesModule))]
public sealed class FishRunawaySystem : IRunSystem
{
    private const int MaxTries = 20;
    /// <summary>
    /// The probe starts this far above the point and is 100 long, so it reaches 80 below it.
    /// </summary>
    private const float ProbeHeight = 20;
    private const float ProbeLength = 100;

    private DataWorld _world = null!;
    private FishService _fishService = null!;
    private FishesSettings _settings = null!;
    private PhysicsSettings _physics = null!;

    private FishesConfig Config => _world.OneData<FishesData>().config;

    public void Run()
    {
        var raft = _world.GetAPI<RaftAPI, RaftModule>().RaftView.SceneObject.Position;
        using var fishes = _world.Select<Fish>();
        foreach (var fish in fishes.GetEntities())
        {
            var away = (fish.Position - raft).Flat();
            var isFleeing = fish.HasComponent<FishRunaway>();
            // Stop has to be larger than start, or fish would flicker between states. With 6 and
            // 10, a fish at 8 stays as it is.
            if (isFleeing && away.Length() > Config.runawayStopDistance)
                StopFleeing(fish);
            else if (!isFleeing && away.Length() < Config.runawayStartDistance)
                StartFleeing(fish);

            // Checked after the switch above, so a fish that has just taken fright gets its escape
            // point in the same pass.
            if (fish.HasComponent<FishRunaway>() && !fish.HasComponent<FishMoveTarget>())
            {
                var target = FindTargetPoint(fish, away) with { Y = _settings.swimHeight };
                fish.AddComponent(new FishMoveTarget { target = target });
            }
        }
    }

    private void StartFleeing(Entity entity)
    {
        // The old target is dropped because it may lie towards the raft, and a new one is set only
        // where none is left.
        entity.AddTag<FishRunaway>().RemoveComponent<FishMoveTarget>();
        ref var fish = ref entity.GetComponent<Fish>();
        (fish.moveSpeed, fish.rotationSpeed) = (Config.runawaySpeed, Config.runawayRotationSpeed);
        fish.view.SetRunaway();
        // The condition passes over a fish that has calmed down or stopped being a fish meanwhile.
        // One still within runawayStartDistance after the time limit takes fright again on the
        // next run.
        DelayedFactory
            .After(Config.runawayMaxTime)
            .If(() => entity.With<FishRunaway>().With<Fish>())
            .Do(() => StopFleeing(entity));
    }

    /// <summary>
    /// The move target stays, so the fish finishes its way at idle speed before FishIdleSystem
    /// picks a place in the zone.
    /// </summary>
    private void StopFleeing(Entity entity)
    {
        ref var fish = ref entity.RemoveComponent<FishRunaway>().GetComponent<Fish>();
        (fish.moveSpeed, fish.rotationSpeed) = (Config.idleSpeed, Config.rotationSpeed);
        fish.view.SetIdle();
    }

    private Vector3 FindTargetPoint(Entity fish, Vector3 away)
    {
        var straight = fish.Position + away.Normalized() * Config.runawayTargetDistance;
        if (IsOpenWater(straight))
            return straight;

        for (var i = 0; i < MaxTries; i++)
        {
            // An angle of 90 gives turns from 45 degrees on one side to 45 on the other.
            var turn = Rotations.Yaw((RandomUtils.R.NextFloat() - 0.5f) * Config.runawayAngle);
            var aside = fish.Position + turn.Rotate(away);
            if (IsOpenWater(aside))
                return aside;
        }

        // This point is not probed for land.
        return _fishService.GetRandomPointInZone(fish.HomeZone.GetComponent<FishZone>());
    }

    private bool IsOpenWater(Vector3 point) =>
        !PhysicsQuery.Raycast(
            point + Vector3.UnitY * ProbeHeight,
            -Vector3.UnitY,
            ProbeLength,
            _physics.groundLayer,
            out _
        );
}
