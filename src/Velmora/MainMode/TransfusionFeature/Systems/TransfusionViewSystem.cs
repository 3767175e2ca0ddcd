using Platform.Tweens;
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.TransfusionFeature.Systems;

/// <summary>Lets models fly along each chosen process. They are for show: their number goes by time, not by count.</summary>
[EcsSystem(typeof(TransfusionModule))]
public sealed class TransfusionViewSystem : IRunSystem
{
    private const float ArcHeight = 4;

    /// <summary>How far an arc may lean aside. They fan out, or two valuables poured together would fly as one.</summary>
    private const float MaxLean = 1.1f;

    /// <summary>The share of a flight after which the model shrinks into its target.</summary>
    private const float ShrinksFrom = 0.8f;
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
        var (from, to) = (spawner.from.Position, spawner.to.Position);
        var crest = Vector3.UnitY * ArcHeight + Chance.FlatDirection() * Chance.Range(0, MaxLean);
        model.SetPose(from, Rotations.Look(Chance.FlatDirection()));

        // The flight belongs to the model, so it ends if the valuable is cleared away on the way.
        Tween
            .Value(model, from: 0, to: 1, seconds, Fly)
            .WithEase(Ease.Linear)
            .OnComplete(() => valuables.DestroyValuable(flyer));

        void Fly(float share)
        {
            model.Position = Vector3.Lerp(from, to, share) + crest * (4 * share * (1 - share));
            model.LocalScale = new(float.Lerp(1, LandingScale, Math.Max(0, share - ShrinksFrom) / (1 - ShrinksFrom)));
        }
    }
}
