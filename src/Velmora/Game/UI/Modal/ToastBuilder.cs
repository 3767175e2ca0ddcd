using Velmora.Game.UI.Modal.Components;

namespace Velmora.Game.UI.Modal;

/// <summary>Describes a message that goes away by itself.</summary>
public readonly struct ToastBuilder(Entity entity)
{
    private readonly Entity _toastEntity = entity.AddComponent(new ModalToastTag());

    /// <summary>The request, for a caller that takes its toast away before its time.</summary>
    public Entity Entity => _toastEntity;

    public ToastBuilder WithBody(string term, params (string Key, string Value)[] parameters)
    {
        _toastEntity.AddComponent(new WithBody(term, parameters));
        return this;
    }

    /// <param name="lifetime">Seconds, in place of the view's default.</param>
    public ToastBuilder OverrideLifetime(float lifetime, bool ignoreTimeScale)
    {
        _toastEntity.AddComponent(new ToastLifetime(lifetime, ignoreTimeScale));
        return this;
    }

    /// <summary>Shows the toast, unless another is shown already.</summary>
    public void Build()
    {
        if (_toastEntity.World.Exist<ModalToastTag>())
            _toastEntity.World.ActivateModule<ToastModule>();
    }
}
