using Platform.Drawing;

namespace Velmora.Content.Quests;

/// <summary>A line of the chain: what is asked, and where.</summary>
/// <param name="Target">A count, a level, or 1.</param>
/// <param name="Goal">The component of its kind, and any that go with it.</param>
internal sealed record QuestPlan(Icon Icon, Objective Objective, int Target, EntityPrototype Goal);
