/*
 * Wires the parameters the game sets to the clips a figure plays. Every controller has a Move
 * blend driven by speed or stick, and the private extensions add death, the hero's strikes and the
 * raft to a builder. States made from a clip go by the clip's name, which the transitions use to
 * find them. Hero is built once and kept, while Worker, Enemy and Beast build a new controller at
 * each call, so the caller should hold on to the result.
 */
using Platform.Animation;

namespace Velmora.Content.Clips;

/// <summary>Which clip a figure plays when. Controllers hold no state, so keep one per kind of figure.</summary>
public static class FigureControllers
{
    /// <summary>
    /// Mortal, Strikes and Sails lead back to this state, so a chain that uses them also needs a
    /// Blend under this name.
    /// </summary>
    private const string Move = "Move";
    /// <summary>
    /// For changes that must show at once: a dodge, a death, a strike, a bite on the line.
    /// </summary>
    private const float QuickFade = 0.05f;
    private const float SeatFade = 0.25f;

    // The game waits for the last event of a dig, a dodge, a death and a resurrection, so nothing may cut those short.
    public static AnimatorController Hero =>
        field ??= new ControllerBuilder()
            .Blend(Move, ClipParameters.Direction, (0, MoveClips.Idle), (0.35f, MoveClips.Walk), (1, MoveClips.Run))
            .Mortal(FightClips.Death)
            .OnTrigger(ClipParameters.Resurrection, FightClips.Resurrection, uninterruptible: true)
            .OnTrigger(ClipParameters.Dig, WorkClips.Dig, uninterruptible: true)
            .OnTrigger(ClipParameters.Dodge, MoveClips.Dodge, uninterruptible: true, QuickFade)
            .Strikes(ClipParameters.Attack, FightClips.Slash)
            .Strikes(ClipParameters.Shoot, FightClips.Shoot)
            .While(ClipParameters.Chop, WorkClips.Chop)
            .While(ClipParameters.Mine, WorkClips.Mine)
            .While(ClipParameters.Reap, WorkClips.Reap)
            .Sails()
            .Build();

    /// <param name="work">One of the loops of <see cref="WorkClips"/>.</param>
    public static AnimatorController Worker(AnimationClip work) =>
        Walker().While(ClipParameters.Gathering, work).While(ClipParameters.Sit, MoveClips.Sit, SeatFade).Build();

    /// <param name="attack">One of the attacks of <see cref="FightClips"/>.</param>
    public static AnimatorController Enemy(AnimationClip attack) =>
        Walker().Mortal(FightClips.Death).OnTrigger(ClipParameters.Attack, attack).Build();

    /// <summary>The same for an enemy that is no figure and brings its own clips.</summary>
    public static AnimatorController Beast(
        AnimationClip idle,
        AnimationClip move,
        AnimationClip attack,
        AnimationClip death
    ) =>
        new ControllerBuilder()
            .Blend(Move, ClipParameters.WalkerSpeed, (0, idle), (1.5f, move))
            .Mortal(death)
            .OnTrigger(ClipParameters.Attack, attack)
            .Build();

    /// <summary>
    /// Thresholds are in units per second, unlike the hero's 0 to 1: a speed of 0.9 lies halfway
    /// between Idle and Walk. The builder is returned unbuilt and new each time, so Worker and
    /// Enemy can add to it without affecting each other.
    /// </summary>
    private static ControllerBuilder Walker() =>
        new ControllerBuilder().Blend(
            Move,
            ClipParameters.WalkerSpeed,
            (0, MoveClips.Idle),
            (1.8f, MoveClips.Walk),
            (5, MoveClips.Run)
        );

    /// <summary>
    /// Any value of the Death parameter above 0 leads into the clip from whatever state is playing,
    /// and 0 leads back to Move. The state takes its name from the clip passed in, so beasts can
    /// bring their own.
    /// </summary>
    private static ControllerBuilder Mortal(this ControllerBuilder builder, AnimationClip death) =>
        builder
            .State(death, uninterruptible: true)
            .FromAny(death.Name, When.Above(ClipParameters.Death, 0), QuickFade)
            .Transition(death.Name, Move, When.Equal(ClipParameters.Death, 0));

    /// <summary>An attack whose follow-through gives way to running.</summary>
    private static ControllerBuilder Strikes(this ControllerBuilder builder, string trigger, AnimationClip attack) =>
        builder
            .OnTrigger(trigger, attack, fade: QuickFade)
            .Transition(
                attack.Name,
                Move,
                When.After(FightClips.ActionMoment) & When.Above(ClipParameters.Direction, 0)
            );

    /// <summary>
    /// Steering turns to casting while IsFishing is set, a finished cast turns to fishing, and
    /// clearing the flag returns to steering. If the flag clears during a cast, the cast still
    /// plays out and passes through Fish first. After a catch, Reel goes back to Steer, and a flag
    /// that is still set starts the next cast.
    /// </summary>
    private static ControllerBuilder Sails(this ControllerBuilder builder)
    {
        var (steer, cast, fish, reel) = (RaftClips.Steer, RaftClips.Cast, RaftClips.Fish, RaftClips.Reel);
        // Shared by three transitions, so a fish taken while steering, casting or fishing leads to
        // Reel.
        var caught = When.Trigger(ClipParameters.TakeFish);
        return builder
            .State(steer)
            .State(cast)
            .State(fish)
            .State(reel)
            .FromAny(steer.Name, When.Trigger(ClipParameters.RaftEnter))
            .FromAny(Move, When.Trigger(ClipParameters.RaftExit))
            .Transition(steer.Name, reel.Name, caught)
            .Transition(steer.Name, cast.Name, When.True(ClipParameters.IsFishing))
            .Transition(cast.Name, reel.Name, caught)
            .Transition(cast.Name, fish.Name, When.Ended)
            .Transition(fish.Name, reel.Name, caught, QuickFade)
            .Transition(fish.Name, steer.Name, When.False(ClipParameters.IsFishing), SeatFade)
            .Transition(reel.Name, steer.Name, When.Ended, SeatFade);
    }
}
