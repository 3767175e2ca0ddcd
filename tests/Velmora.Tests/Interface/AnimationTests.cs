/*
 * Checks how UI animations are timed, combined and undone, and that a punch of an undefined type
 * is refused. The main test puts a fade, a scale and a move on one scene object and nests them in
 * a sequence, so that Look can read the whole state from the box and its holder.
 */
using Velmora.Content.Screens.Kit;
using Velmora.Game.UI.Animations;

namespace Velmora.Tests.Interface;

public sealed class AnimationTests
{
    [Fact]
    public void SequenceWaitsBeforeEachPartAndResetReturnsToTheStart()
    {
        using var game = HeadlessGame.Start();
        var box = Ui.Box().Set(it => it.Opacity = 0.8f);
        var holder = box.SceneObject;
        var fade = holder.Add(new UICanvasGroupFadeAnimation { TargetAlpha = 0, Duration = 0.3f });
        var grow = holder.Add(new UIScaleAnimation { TargetScale = new(2), Duration = 0.4f });
        var move = holder.Add(new UILocalMoveUIAnimation { TargetPosition = Vector3.UnitX, Duration = 0.1f });
        var both = holder.Add(new UIAnimationComposite { Animations = [grow, move] });
        var sequence = holder.Add(new UIAnimationSequence { Animations = [new(fade, 0.2f), new(both, 0.5f)] });
        holder.Spawn();

        var tween = sequence.CreateTween();
        game.Advance(1);
        // 0.2 wait + 0.3 fade + 0.5 wait + 0.4 for the longer of grow and move, which run
        // together. The second that has passed must change nothing, because the tween has not been
        // played yet.
        Assert.Equal(1.4f, tween.TotalDuration, 0.001f);
        Assert.Equal((0.8f, Vector3.One, Vector3.Zero), Look());

        tween.Play();
        game.Advance(0.9f);
        // At 0.9 s the fade, over at 0.5 s, is complete, while grow and move still wait until 1.0
        // s. At 1.5 s they are finished too.
        Assert.Equal((0, Vector3.One, Vector3.Zero), Look());
        game.Advance(0.6f);
        Assert.Equal((0, new Vector3(2), Vector3.UnitX), Look());

        sequence.ResetState();
        Assert.Equal((0.8f, Vector3.One, Vector3.Zero), Look());

        (float, Vector3, Vector3) Look() => (box.Opacity, holder.LocalScale, holder.LocalPosition);
    }

    [Fact]
    public void UnknownPunchIsRefusedByItsValue()
    {
        var punch = new UIPunchAnimation { Type = (PunchType)7 };

        Assert.Equal(
            "Animation type '7' not implemented",
            Assert.Throws<NotSupportedException>(punch.CreateTween).Message
        );
    }
}
