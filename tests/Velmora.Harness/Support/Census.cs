using System.Reflection;
using Platform.Audio;
using Platform.Physics;
using Platform.Tweens;

namespace Velmora.Tests.Support;

/// <summary>How much of everything a running game holds. Two counts that differ across a round trip show a leak.</summary>
internal readonly record struct Census(int Entities, int SceneObjects, int Colliders, int Tweens, int Subscriptions)
{
    public static Census Of(HeadlessGame game)
    {
        // Idle sound sources come and go with how many sounds happened to overlap.
        var objects = Stage.AllObjects().Where(thing => thing.Find<AudioSource>() is null).ToList();
        var behaviours = objects.SelectMany(thing => thing.Behaviours).ToList();
        return new(
            game.World.GetAliveEntities().Count(),
            objects.Count,
            behaviours.OfType<Collider>().Count(),
            TweenRunner.Count,
            behaviours.Concat<object>(game.World.GetAllModules()).Sum(CountListeners)
        );
    }

    private static int CountListeners(object owner)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var count = 0;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
            count += type.GetFields(own)
                .Sum(field => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
        return count;
    }
}
