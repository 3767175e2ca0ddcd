using Velmora.Game.UI.Modal;

namespace Velmora.Game.Advertising;

/// <summary>What every rewarded spot tells the player when it has no advert to show. The caller builds it.</summary>
public static class AdvertisingModalUtils
{
    public static DialogBuilder GetErrorDialogBuilder(DataWorld world, Action? onRetryClick, Action? onCancelClick) =>
        world
            .GetAPI<ModalAPI, ModalModule>()
            .CreateDialog()
            .WithTitle("Advertising/error-dialog.title")
            .WithBody("Advertising/error-dialog.body")
            .WithConfirmation(onRetryClick, "Advertising/error-dialog.retry-button")
            .WithCancellation(onCancelClick, "Advertising/error-dialog.cancel-button");

    public static ToastBuilder GetAwaitingToastBuilder(DataWorld world) =>
        world.GetAPI<ModalAPI, ModalModule>().CreateToast().WithBody("Advertising/cooldown-toast.body");
}
