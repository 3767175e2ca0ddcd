using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweens;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.View;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.MainMode.Raft.Settings;
using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Raft.View;

/// <summary>The root of the raft's template: its body, its seat, and what can be seen of it.</summary>
public sealed class RaftView : BaseView
{
    private const Axes Horizontal = Axes.X | Axes.Z;

    private Tween? _fade;

    public event Action<SceneObject, Collision>? OnContactEnter;
    public event Action<SceneObject, Collision>? OnContactStay;

    /// <summary>The last of its sections has left the view, or has been hidden.</summary>
    public event Action? OnOutOfSight;

    public required SceneObject PlayerSitPoint { get; init; }

    /// <summary>The child that holds all that is seen. The fades switch it; the body stays.</summary>
    public required SceneObject View { get; init; }

    public required CollisionEmitter CollisionEmitter { get; init; }
    public required RigidBody Body { get; init; }
    public required NavigationObstacle Obstacle { get; init; }
    public required FishingRaftView Fishing { get; init; }

    public required RaftSectionView[] Sections { get; init; }
    public required RaftUpgradeView[] Upgrades { get; init; }
    public required RaftCutSceneAnimation CutSceneAnimation { get; init; }
    public required ParticleEmitter Spray { get; init; }
    public required AudioClipsSettings SplashSound { get; init; }
    public RaftSpawnSettings SpawnSettings { get; init; } = new();

    public Vector3 Size => Obstacle.Size;
    public bool IsVisible => Array.Exists(Sections, static section => section.IsVisible);

    public Vector3 Forward => SceneObject.Forward;

    public FishingCircleSettings FishingCircleSettings => Fishing.FishingCircleSettings;

    public void ResetVelocity() => Body.Velocity = Vector3.Zero;

    public void FrozePosition() => Body.PositionLocks |= Horizontal;

    public void UnfrozePosition() => Body.PositionLocks &= ~Horizontal;

    public void SetUpgradeActive(string upgradeId)
    {
        foreach (var part in Upgrades)
        {
            if (part.UpgradeId == upgradeId)
                part.SceneObject.IsActive = true;
        }
    }

    /// <summary>The first part of that upgrade; null if there is none, or it is not a <typeparamref name="T"/>.</summary>
    public T? GetUpgrade<T>(string upgrade)
        where T : RaftUpgradeView
    {
        foreach (var part in Upgrades)
        {
            if (part.UpgradeId == upgrade)
                return part as T;
        }

        return null;
    }

    /// <summary>A fade that is under way is completed first.</summary>
    public Tween FadeTo(float startAlpha, float finishAlpha, float duration)
    {
        _fade?.Kill(complete: true);
        FadeSectionsTo(startAlpha);
        return _fade = Tween.Value(this, startAlpha, finishAlpha, duration, FadeSectionsTo);
    }

    public void FadeIn(float duration)
    {
        FadeTo(0, 1, duration);
        View.IsActive = true;
    }

    /// <summary>The fishing circle, which lies on the water beside what is seen, goes with it.</summary>
    public void FadeOut(float duration)
    {
        FadeTo(1, 0, duration).OnComplete(() => View.IsActive = false);
        Fishing.HideRadius(Math.Min(duration, Fishing.RadiusShowHideSpeed));
    }

    public void ResetFade() => FadeSectionsTo(1);

    public void ShowRaft()
    {
        ResetFade();
        View.IsActive = true;
    }

    public void FadeSectionsTo(float alpha)
    {
        foreach (var section in Sections)
        {
            foreach (var mesh in section.MeshTransparencyControllers)
                mesh.SetOpacity(alpha);
        }
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        CollisionEmitter.OnCollisionEnterEvent += (self, collision) => OnContactEnter?.Invoke(self, collision);
        CollisionEmitter.OnCollisionStayEvent += (self, collision) => OnContactStay?.Invoke(self, collision);
        foreach (var section in Sections)
            section.OnChangeVisibility += OnSectionVisibilityChanged;
    }

    private void OnSectionVisibilityChanged(bool isVisible)
    {
        if (!isVisible && !IsVisible)
            OnOutOfSight?.Invoke();
    }
}
