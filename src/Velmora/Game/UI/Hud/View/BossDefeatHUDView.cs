using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI.Hud.View;

/// <summary>The banner that tells of a boss's fall.</summary>
public sealed class BossDefeatHUDView : Behaviour
{
    public required UIAnimation ShowSequence { get; init; }
    public required UIAnimation HideSequence { get; init; }

    public void ShowDefeatText() => ShowSequence.Play().OnComplete(() => HideSequence.Play());
}
