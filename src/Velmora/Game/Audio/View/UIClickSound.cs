using Platform.UI.Pointers;

namespace Velmora.Game.Audio.View;

/// <summary>Sounds at each click of the pointer on its widget.</summary>
public sealed class UIClickSound : SoundRelay, IClickListener
{
    void IClickListener.OnClick(PointerEvent pointer) => PlayFlat();
}
