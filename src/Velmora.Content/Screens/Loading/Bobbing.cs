using Platform.UI;

namespace Velmora.Content.Screens.Loading;

/// <summary>Sways the widget of its object about its place, on real time.</summary>
/// <param name="reach">The farthest it goes, in interface units.</param>
/// <param name="seconds">The length of a whole swing.</param>
/// <param name="lag">The share of a swing by which it trails others.</param>
internal sealed class Bobbing(Vector2 reach, float seconds, float lag = 0) : Behaviour, IFrameListener
{
    private Widget _widget = null!;
    private Vector2 _rest;

    public void OnFrame() =>
        _widget.Offset = _rest + reach * (float)double.SinPi(2 * (Time.UnscaledElapsed / seconds - lag));

    protected override void OnAwake()
    {
        _widget = SceneObject.Get<Widget>();
        _rest = _widget.Offset;
    }
}
