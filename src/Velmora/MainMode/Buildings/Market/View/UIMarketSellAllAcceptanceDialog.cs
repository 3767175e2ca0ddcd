using Platform.Tweens;
using Platform.UI.Controls;
using Velmora.Game.UI;

namespace Velmora.MainMode.Buildings.Market.View;

/// <summary>Asks before everything is sold.</summary>
public sealed class UIMarketSellAllAcceptanceDialog : UIScreen
{
    private AcceptanceCallback? _confirmCallback;

    /// <param name="isAlwaysAccept">The player does not want to be asked again.</param>
    public delegate void AcceptanceCallback(bool isAlwaysAccept);

    public required Toggle AlwaysAccept { get; init; }

    public required Button ConfirmButton { get; init; }

    /// <param name="callback">Called if the player confirms, and at most once.</param>
    public void Show(AcceptanceCallback callback)
    {
        _confirmCallback = callback;
        Show();
    }

    protected override void OnAwake() => ConfirmButton.Clicked += Confirm;

    protected override Sequence HideInternal()
    {
        _confirmCallback = null;
        return base.HideInternal();
    }

    private void Confirm()
    {
        _confirmCallback?.Invoke(AlwaysAccept.IsOn);
        Hide();
    }
}
