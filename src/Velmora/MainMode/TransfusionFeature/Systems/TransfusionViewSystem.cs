using Platform.Tweens;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.TransfusionFeature.Systems;

/// <summary>Lets models fly along each chosen process. They are for show: their number goes by time, not by count.</summary>
[EcsSystem(typeof(TransfusionModule))]
public sealed class TransfusionViewSystem : IRunSystem
{
    private const float ArcHeight = 4;

    /// <summary>The last share of a flight, in which the model sinks into its target.</summary>
    private const float ShrinkingShare = 0.2f;
    private const float LandingScale = 0.4f;

    private DataWorld _world = null!;

    public void Run()
    {
        using var chosen = _world.Select<TransfusionSpawner>().With<ClosestTransfusionProcessTag>();
        foreach (ref var spawner in chosen.GetMultipleComponents<TransfusionSpawner>())
        {
            spawner.timer -= Time.Delta;
            if (spawner.timer > 0)
                continue;

            spawner.timer = spawner.delay;
            Launch(spawner);
        }
    }

    private void Launch(TransfusionSpawner spawner)
    {
        var valuables = _world.GetAPI<ValuablesAPI, ValuablesModule>();
        var seconds = 1 / _world.OneData<TransfusionGlobalConfigData>().config.flightSpeed;
        var flyer = valuables.StartCreateValuable(spawner.id).entity;
        var model = flyer.Transform;
        model.SetPose(spawner.from.Position, Rotations.Yaw(Chance.Range(0f, 360f)));

        // The flight belongs to the model, so it ends if the valuable is cleared away on the way.
        new Sequence(model)
            .Append(model.JumpTo(spawner.to.Position, ArcHeight, jumps: 1, seconds))
            .Insert(
                seconds * (1 - ShrinkingShare),
                model.ScaleTo(new Vector3(LandingScale), seconds * ShrinkingShare).WithEase(Ease.InQuad)
            )
            .OnComplete(() => valuables.DestroyValuable(flyer));
    }
}
