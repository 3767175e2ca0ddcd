/*
 * Holds one shared instance of each interaction rule, so templates can list the same objects
 * instead of making their own; state kept in a rule would be shared among its users.
 */
using Velmora.Game.InteractionFeature.Rules;
using Velmora.MainMode.NPC.Rules;

namespace Velmora.Content.Templates;

/// <summary>The conditions that interactables list.</summary>
internal static class InteractorRules
{
    public static readonly ScriptableInteractionRule Player = new InteractorPlayerScriptableRule();
    public static readonly ScriptableInteractionRule Worker = new InteractorNpcWorkerScriptableRule();
    public static readonly ScriptableInteractionRule StandingStill = new InteractorImmovableScriptableRule();
}
