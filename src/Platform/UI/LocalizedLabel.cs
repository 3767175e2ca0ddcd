using Platform.Localization;

namespace Platform.UI;

/// <summary>A label that shows a term, and follows the language and its named parameters.</summary>
public sealed class LocalizedLabel : Label
{
    public LocalizedLabel() => Parameters.Changed += Refresh;

    /// <summary>Empty leaves the text to whoever sets it.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Text = Localizer.Translate(value, Parameters);
        }
    } = "";

    public TermParameters Parameters { get; } = new();

    protected override void OnAwake()
    {
        Localizer.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => Localizer.LanguageChanged -= Refresh;

    private void Refresh()
    {
        if (!string.IsNullOrEmpty(Term))
            Text = Localizer.Translate(Term, Parameters);
    }
}
