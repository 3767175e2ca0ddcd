using Velmora.Content.Sounds.Synthesis;

namespace Velmora.Content.Sounds.Music;

/// <summary>An instrument and its place in the band.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Ring">Seconds that a struck note rings on after its written length.</param>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0, float Ring = 0);
