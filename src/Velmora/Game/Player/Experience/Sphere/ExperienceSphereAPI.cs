/*
 * Makes experience spheres and carries them through their life: CreateSphere takes a view from the
 * pool, ActivateSphere sends the sphere to the hero, and Collect grants the experience and gives
 * the view back. Creating a sphere does not start its flight, so the caller must activate it as
 * well.
 */
using Velmora.Game.Audio;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Pull;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Player.Experience.Sphere;

public sealed class ExperienceSphereAPI(DataWorld world, ExperienceSpherePool pool)
    : ModuleAPI<ExperienceSphereModule>(world)
{
    public Entity CreateSphere(int experience, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        CreateSphere(World.NewEntity(), experience, position, rotation, parent);

    /// <summary>Makes a sphere of an entity that already exists.</summary>
    public Entity CreateSphere(
        Entity sourceEntity,
        int experience,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
    {
        var view = pool.Pop();
        // A view from the pool may still have the parent and pose of its last use, so both are set
        // anew.
        view.SceneObject.SetParent(parent);
        view.SceneObject.SetPose(position, rotation);
        return sourceEntity
            .AddComponent(new ExperienceSphere { experience = experience })
            .AddComponent(new TransformComponent(view.SceneObject))
            .AddComponent(new ViewComponent<ExperienceSphereView>(view));
    }

    /// <summary>After a short rest, the sphere flies to the hero by itself.</summary>
    public void ActivateSphere(Entity sphere)
    {
        var config = World.OneData<ExperienceSphereConfigData>();
        // The sphere may be destroyed while it rests, so Fly runs only if it is still alive.
        DelayedFactory.After(config.inactivityTime).If(() => sphere.IsAlive()).Do(Fly);

        void Fly() =>
            sphere.AddComponent(
                new PullComponent
                {
                    target = World.Player.Transform,
                    acceleration = config.pullAcceleration,
                    onCompleted = () => Collect(sphere),
                }
            );
    }

    public void DestroySphere(Entity entity)
    {
        // An entity without a sphere view is left as it is, not destroyed.
        if (!entity.With<ViewComponent<ExperienceSphereView>>())
            return;

        // The view must go back before the entity is destroyed, since it is reached through the
        // entity.
        pool.Return(entity.View<ExperienceSphereView>());
        entity.Destroy();
    }

    private void Collect(Entity sphere)
    {
        // Read before DestroySphere, which takes the component away together with the entity.
        var amount = sphere.GetComponent<ExperienceSphere>().experience;
        World.GetAPI<ExperienceAPI, ExperienceModule>().GainExperience(World.Player, amount);
        var sound = World.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().resourcesSound;
        World.PlaySpatialSound(sound.Id, World.Player.Transform);
        DestroySphere(sphere);
    }
}
