using Platform.Drawing;
using Platform.Tweens;
using Quorrel.Data;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.Components;
using Velmora.Content.Clips;
using Velmora.Content.Models.Monsters;
using Velmora.Game.Common.AnimationEvents;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates.Battle;

/// <summary>
/// Marks the floor that an enemy's attack threatens: the sector of a swing, or the line of a shot. The mark fills
/// during the wind-up, and the blow lands when it is full.
/// </summary>
internal sealed class AttackWarning(EnemyView enemy, AnimationEventEmitter events, float windUpSeconds) : Behaviour
{
    private const float AboveFloor = 0.06f;
    private const float ShotDegrees = 7;
    private const float ShotLength = 5;

    private SceneObject? _mark;
    private SceneObject? _fill;

    protected override void OnAwake()
    {
        enemy.AttackerAnimation.OnStarted += Show;
        enemy.DeathAnimation.OnStarted += Hide;
        events.OnEvent += eventName =>
        {
            if (eventName == ClipEvents.AttackAction)
                Hide();
        };
    }

    private static SceneObject Flat(string name, Mesh mesh, float height) =>
        new(name, V(0, height, 0)) { new MeshRenderer(mesh) { CastsShadow = false } };

    private void Show()
    {
        _mark ??= BuildMark(enemy.entityProvider.entity);
        _mark.IsActive = true;
        _fill!.KillTweens();
        _fill!.LocalScale = Vector3.UnitY;
        _fill.ScaleTo(Vector3.One, windUpSeconds).WithEase(Ease.Linear);
    }

    private void Hide() => _mark?.IsActive = false;

    // The reach comes from the configuration, so it is known only once the enemy has its entity.
    private SceneObject BuildMark(Entity entity)
    {
        var (degrees, reach) = entity.HasComponent<MeleeAttack>()
            ? (entity.GetComponent<MeleeAttack>().attackAngle, entity.GetComponent<AttackerInfo>().distance)
            : (ShotDegrees, ShotLength);

        var (outline, filling) = BattleModels.Sector(degrees);
        var mark = Flat("AttackWarning", outline, AboveFloor);
        mark.LocalScale = V(reach, 1, reach);
        _fill = mark.Add(Flat("Fill", filling, AboveFloor / 4));
        return mark.Spawn(SceneObject);
    }
}
