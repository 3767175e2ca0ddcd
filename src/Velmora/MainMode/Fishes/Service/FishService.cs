/*
 * Picks the points that calm fish swim to, and the last resort of fleeing ones.
 */
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Settings;
using Velmora.Utils;

namespace Velmora.MainMode.Fishes.Service;

[InjectService(typeof(FishesModule))]
public sealed class FishService(FishesSettings settings)
{
    public Vector3 GetRandomPointInZone(FishZone fishZone)
    {
        // With a minimum of 1.5, a radius of 5.5 and a draw of 0.5, the distance is 3.5.
        var distance = float.Lerp(settings.minTargetDistance, fishZone.radius, RandomUtils.R.NextFloat());
        return RandomUtils.RandomAtCircleEdge(fishZone.view.Center, distance) with { Y = settings.swimHeight };
    }
}
