using Platform.UI;

namespace Velmora.Game.UI.Modal.View;

/// <summary>A part of a dialog or toast, which is shown only if the request has a text for it.</summary>
public readonly record struct ModalConstructionElement<TElement>(
    SceneObject ElementObject,
    TElement Element,
    Localization Localization
)
    where TElement : Widget
{
    public void Show(string term, (string Key, string Value)[] parameters)
    {
        ElementObject.IsActive = true;
        Localization.Localize(term, parameters);
    }

    public void Hide() => ElementObject.IsActive = false;
}
