using Platform.Animation;
using Platform.Particles;
using Platform.Tweens;
using Platform.UI;

namespace Velmora.MainMode.Fishes.View;

/// <summary>What a fish's valuable needs to swim and be caught. The same object also serves as a plain drop.</summary>
public sealed class FishView : Behaviour
{
    private const float GrowSeconds = 0.5f;

    public required SceneObject CatchingUI { get; init; }

    public required Panel CatchingBar { get; init; }

    public required Animator Animator { get; init; }

    public required ParticleEmitter Splash { get; init; }

    /// <summary>How much larger it is in the water than as a drop, to be made out from the raft's camera.</summary>
    public required float SwimScale { get; init; }

    public float RunawayAnimationSpeed { get; init; } = 2;

    public Vector3 FishingPos => SceneObject.Position;

    public void Appear()
    {
        SceneObject.LocalScale = Vector3.One / SwimScale;
        SceneObject.ScaleTo(SwimScale, GrowSeconds);
    }

    /// <summary>Leaps out of the water in one arc, shrinking to the size of a drop.</summary>
    public Tween Leap(Vector3 to, float height, float seconds)
    {
        Splash.Play();
        SceneObject.KillTweens();
        SceneObject.ScaleTo(1, seconds);
        return SceneObject.JumpTo(to, height, jumps: 1, seconds);
    }

    public void SetIdle() => Animator.Speed = 1;

    public void SetRunaway() => Animator.Speed = RunawayAnimationSpeed;

    public void ShowCatchingProgress() => CatchingUI.IsActive = true;

    public void HideCatchingProgress() => CatchingUI.IsActive = false;

    public void SetCatchingProgress(float progress) => CatchingBar.Fill = progress;

    // It is pooled, and may have been put away in any state.
    protected override void OnEnable()
    {
        HideCatchingProgress();
        SetIdle();
    }
}
