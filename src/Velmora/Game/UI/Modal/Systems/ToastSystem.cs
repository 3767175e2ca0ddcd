/*
 * Shows one toast and times it. Activate fills the view from the first tagged request and keeps
 * that entity in _shown, Run counts its lifetime down and deactivates ToastModule when it is used
 * up, and Deactivate destroys the requests and hides the view.
 */
using Velmora.Game.UI.Modal.Components;
using Velmora.Game.UI.Modal.View;

namespace Velmora.Game.UI.Modal.Systems;

/// <summary>Shows the first toast that waits, until its time is up.</summary>
[EcsSystem(typeof(ToastModule))]
public sealed class ToastSystem : IActivateSystem, IRunSystem, IDeactivateSystem
{
    private DataWorld _world = null!;
    private UIToastView _view = null!;
    private Entity _shown;

    public void Activate()
    {
        using var requests = _world.Select<ModalToastTag>();
        if (!requests.TrySelectFirstEntity(out _shown))
            return;

        _view.ResetView();
        if (_shown.TryGetComponent(out WithBody body))
            _view.SetBody(body.term, body.parameters);
        // Run takes this component by reference without checking for it, so one must exist; a
        // lifetime set through the builder is kept.
        if (!_shown.HasComponent<ToastLifetime>())
            _shown.AddComponent(new ToastLifetime(_view.DefaultLifetime, _view.DefaultIgnoreTimeScale));
        _view.Show();
    }

    public void Run()
    {
        // Aliveness is tested first, since a caller may destroy its toast early. With 3 seconds
        // and steps of 0.5, the sixth run reaches 0 and ends it.
        if (!_shown.IsAlive() || CountDown(ref _shown.GetComponent<ToastLifetime>()) <= 0)
            _world.DeactivateModule<ToastModule>();
    }

    public void Deactivate()
    {
        using var requests = _world.Select<ModalToastTag>();
        requests.DestroyAll();
        _view.Hide();
    }

    private static float CountDown(ref ToastLifetime lifetime) =>
        lifetime.remainTime -= lifetime.ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;
}
