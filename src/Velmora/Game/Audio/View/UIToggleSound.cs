using Platform.UI.Controls;

namespace Velmora.Game.Audio.View;

/// <summary>
/// Sounds at each change of the toggle on its object, on and off alike. Nothing in the game uses it yet.
/// </summary>
public sealed class UIToggleSound : SoundRelay
{
    protected override void OnAwake() => SceneObject.Get<Toggle>().Changed += _ => PlayFlat();
}
