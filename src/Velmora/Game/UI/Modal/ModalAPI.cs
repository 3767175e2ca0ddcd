/*
 * Starts a dialog or toast request on a new entity, which the returned builder tags, fills and
 * submits through Build.
 */
namespace Velmora.Game.UI.Modal;

/// <example>
/// <code>modal.CreateToast().WithBody("Advertising/cooldown-toast.body", ("time", "0:30")).Build();</code>
/// </example>
public sealed class ModalAPI(DataWorld world) : ModuleAPI<ModalModule>(world)
{
    public DialogBuilder CreateDialog() => new(World.NewEntity());

    public ToastBuilder CreateToast() => new(World.NewEntity());
}
