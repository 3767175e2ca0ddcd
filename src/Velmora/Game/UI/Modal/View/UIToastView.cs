/*
 * Displays a toast's single part, its body, and supplies the lifetime and choice of clock that
 * ToastSystem gives to a request without its own.
 */
using Platform.UI;

namespace Velmora.Game.UI.Modal.View;

[InjectMono(typeof(ToastModule))]
public sealed class UIToastView : UIElement, IResetableUI
{
    public required ModalConstructionElement<Label> Body { get; init; }

    /// <summary>In seconds.</summary>
    public float DefaultLifetime { get; init; } = 3;

    public bool DefaultIgnoreTimeScale { get; init; } = true;

    public void SetBody(string term, (string Key, string Value)[] parameters) => Body.Show(term, parameters);

    public void ResetView() => Body.Hide();
}
