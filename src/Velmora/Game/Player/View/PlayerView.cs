using Platform.Animation;
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.FightFeature.View;
using Velmora.Game.Audio.View;
using Velmora.Game.Common.View;
using Velmora.Game.Equipment.View;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.Game.Player.View;

/// <summary>The root of the hero's template: his body, his animations, and the points that other features need.</summary>
public sealed class PlayerView : BaseView
{
    /// <summary>How far ahead of his feet the ground is tested. It must exceed one step.</summary>
    public float groundCheckDistance = 0.1f;

    /// <summary>The length of the ground test, which starts 10 above his feet.</summary>
    public float groundCheckDepth = 0.1f;

    /// <summary>How far inland he steps off the raft.</summary>
    public float exitRaftDistance = 0.5f;

    /// <summary>Degrees: the steepest slope that he walks on.</summary>
    public float allowedGroundAngle = 30;

    public required RigidBody Body { get; init; }

    public required RigidbodyConstraint RigidbodyConstraint { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Above his head, for widgets that go with him.</summary>
    public required SceneObject UIContainer { get; init; }

    public required SceneObject AttackRaySource { get; init; }

    public required SceneObject BodyCenter { get; init; }

    public required SceneObject FloatingHealthIndicatorPoint { get; init; }

    public required PlayerMovementAnimation MovementAnimation { get; init; }

    public required PlayerRaftAnimation RaftAnimation { get; init; }

    public required PlayerGatheringAnimation GatheringAnimation { get; init; }

    public required PlayerDodgeAnimation DodgeAnimation { get; init; }

    public required PlayerDiggingAnimation DiggingAnimation { get; init; }

    public required AttackerAnimation AttackerAnimation { get; init; }
    public required DeathAnimation DeathAnimation { get; init; }
    public required ResurrectionAnimation ResurrectionAnimation { get; init; }

    /// <summary>Shown only in a dungeon.</summary>
    public required UIHealthBar HealthBar { get; init; }
    public required ParticleEmitter LevelUpParticles { get; init; }
    public required CueSound LevelUpSound { get; init; }

    public required EquipmentPlayerView EquipmentView { get; init; }
    public BakedInventoryTools BakedTools { get; init; } = new();

    public required IReadOnlyList<PlayerViewPart> ViewParts { get; init; }

    /// <summary>A ring of radius 1 on the ground, hidden at first.</summary>
    public required SceneObject RangeAttackCircle { get; init; }

    public required Material PlayerMaterial { get; init; }

    /// <summary>Seconds for which he flashes after a hit.</summary>
    public required float DamageFillDuration { get; init; }

    public void PlayLevelUpParticles()
    {
        LevelUpParticles.Play();
        LevelUpSound.Play();
    }

    public void SetPartActive(string partId, bool isActive)
    {
        foreach (var part in ViewParts)
        {
            if (part.Id == partId)
                part.SceneObject.IsActive = isActive;
        }
    }

    public void EnableRangeAttackCircle(float distance)
    {
        RangeAttackCircle.LocalScale = new Vector3(distance);
        RangeAttackCircle.IsActive = true;
    }

    public void DisableRangeAttackCircle() => RangeAttackCircle.IsActive = false;

    public void PlayDamageBlink() => DamageBlink.Play(this, PlayerMaterial, DamageFillDuration);

    protected override void OnAwake()
    {
        base.OnAwake();
        GatheringAnimation.OnHitResourceEvent += OnHitResource;
    }

    private void OnHitResource()
    {
        var entity = entityProvider.entity;
        if (entity.IsAlive())
            entity.World.RiseEvent(new OnHitResourceEvent(entity));
    }
}
