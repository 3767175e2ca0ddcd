/*
 * Data that a dialog or toast request carries on its entity: a tag marks the kind, and each
 * optional part is a component of its own. The builders write them, and the system of each kind
 * copies the texts to its view once, on activation, so a text added later does not reach the view.
 */
namespace Velmora.Game.UI.Modal.Components;

public struct ModalDialogTag;

public struct ModalToastTag;

public struct WithTitle(string term, (string Key, string Value)[] parameters)
{
    public string term = term;
    public (string Key, string Value)[] parameters = parameters;
}

public struct WithBody(string term, (string Key, string Value)[] parameters)
{
    public string term = term;
    public (string Key, string Value)[] parameters = parameters;
}

public struct WithConfirmation(string term, (string Key, string Value)[] parameters, Action? onConfirmClick)
{
    public string term = term;
    public (string Key, string Value)[] parameters = parameters;
    public Action? onConfirmClick = onConfirmClick;
}

public struct WithCancellation(string term, (string Key, string Value)[] parameters, Action? onCancelClick)
{
    public string term = term;
    public (string Key, string Value)[] parameters = parameters;
    public Action? onCancelClick = onCancelClick;
}

/// <summary>
/// ToastSystem counts this down in place; a request without one gets the view's defaults when it is
/// shown.
/// </summary>
public struct ToastLifetime(float remainTime, bool ignoreTimeScale)
{
    /// <summary>In seconds.</summary>
    public float remainTime = remainTime;
    public bool ignoreTimeScale = ignoreTimeScale;
}
