/*
 * Links a condition to a target state, working out once whether any test is a trigger.
 */
namespace Platform.Animation;

internal sealed record AnimatorTransition(AnimatorState Target, When When, float FadeSeconds)
{
    public bool IsTriggered { get; } = When.Tests.Any(test => test.IsTrigger);
}
