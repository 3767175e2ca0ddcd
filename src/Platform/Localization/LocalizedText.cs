namespace Platform.Localization;

/// <summary>A term held in settings or on a view, which turns into its text at the moment it is read.</summary>
public readonly record struct LocalizedText(string Term)
{
    public static implicit operator LocalizedText(string term) => new(term);

    /// <summary>The text in the current language.</summary>
    public override string ToString() => Localizer.Translate(Term);
}
