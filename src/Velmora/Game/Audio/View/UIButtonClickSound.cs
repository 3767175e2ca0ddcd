using Platform.UI.Controls;

namespace Velmora.Game.Audio.View;

/// <summary>Sounds at each click of the button on its object, while it is enabled.</summary>
public sealed class UIButtonClickSound : SoundRelay
{
    private Button Button => field ??= SceneObject.Get<Button>();

    protected override void OnEnable() => Button.Clicking += PlayFlat;

    protected override void OnDisable() => Button.Clicking -= PlayFlat;
}
