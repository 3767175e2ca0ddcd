namespace Velmora.Game.Audio.View;

/// <summary>Sounds when the rod is swung.</summary>
public sealed class UIFishingSounds() : AnimationEventSound(FishrodEvent)
{
    public const string FishrodEvent = "Fishrod";
}
