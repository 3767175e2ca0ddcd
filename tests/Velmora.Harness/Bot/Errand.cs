namespace Velmora.Playtest.Bot;

/// <summary>One short thing to do next. Afterwards the player looks at the world again and decides anew.</summary>
/// <param name="Subject">A few plain words, such as "gather wood".</param>
public sealed record Errand(string Subject, Action Run);
