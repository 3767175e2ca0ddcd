namespace Velmora.Playtest.Bot;

/// <summary>One short thing to do next. Afterwards the player looks at the world again and decides anew.</summary>
internal sealed record Errand(string Description, Action Run);
