/*
 * Collects the screens beneath it on awake and, while enabled, passes their OnHidden on as its own
 * OnScreenHidden, so a listener needs just one subscription. It also gives other code access to
 * the input, HUD, world-to-screen and message views.
 */
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Joystick;
using Velmora.Game.UI.Widgets;
using Velmora.Game.UI.WorldToScreen;

namespace Velmora.Game.UI;

/// <summary>Holds the fixed parts of the interface, and tells of every screen beneath it that has been hidden.</summary>
[InjectMono(typeof(GameModule))]
public sealed class UIRoot : Behaviour
{
    private List<UIScreen> _screens = [];

    public event Action<UIScreen>? OnScreenHidden;

    public required UIInput Input { get; init; }
    public required UIHudView Hud { get; init; }
    public required WorldToScreenView WorldToScreen { get; init; }
    public required UIToastMessageView ToastMessageView { get; init; }

    public void DisableHUD() => Hud.SceneObject.IsActive = false;

    public void EnableHUD() => Hud.SceneObject.IsActive = true;

    public void RiseOnScreenHiddenEvent(UIScreen screen) => OnScreenHidden?.Invoke(screen);

    /// <summary>
    /// Taken once, so a screen added beneath the root afterwards is not subscribed to.
    /// </summary>
    protected override void OnAwake() => _screens = SceneObject.FindAllInChildren<UIScreen>();

    protected override void OnEnable()
    {
        foreach (var screen in _screens)
            screen.OnHidden += RiseOnScreenHiddenEvent;
    }

    /// <summary>
    /// Mirrors OnEnable; otherwise switching the root off and on would report one hiding twice.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var screen in _screens)
            screen.OnHidden -= RiseOnScreenHiddenEvent;
    }
}
