/*
 * Leaves an experience sphere where a unit died, if the dead entity carries ExperienceDrop. The
 * sphere is created at the body's position and handed to the drop service, which moves it within
 * the configured radius.
 */
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.FightFeature;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.Player.Experience.Sphere;

namespace Velmora.Battle.EnemiesFeature.Systems;

[EcsSystem(typeof(EnemiesModule))]
public sealed class EnemiesDropExperienceSystem : ISubscribeActivateSystem<OnEntityDeadEvent>
{
    private DataWorld _world = null!;
    private DropService _drops = null!;

    public void HandleEvent(OnEntityDeadEvent ev)
    {
        if (!ev.entity.TryGetComponent(out ExperienceDrop drop))
            return;

        var spheres = _world.GetAPI<ExperienceSphereAPI, ExperienceSphereModule>();
        // Reads the position through BattleUnit, so an entity with ExperienceDrop must have that
        // component too.
        var sphere = spheres.CreateSphere(drop.experience, ev.entity.Body.Position, Quaternion.Identity);
        // Activation is passed as a callback, and so is left to the drop service to time.
        _drops.Drop(
            sphere.Transform,
            () => spheres.ActivateSphere(sphere),
            _world.OneData<EnemiesAllConfigsData>().dropRadius
        );
    }
}
