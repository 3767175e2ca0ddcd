namespace Velmora.Content.Sounds.Synthesis;

/// <summary>Makes one note, with a peak of 1. The result may ring on for a little longer than asked.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
