using Platform.Localization;
using Platform.UI;

namespace Velmora.Game.UI.Widgets;

/// <summary>Shrinks a wrapping label until its text takes no more than so many lines.</summary>
public sealed class TextLineFitter : Behaviour
{
    private const float SmallestSize = 10;

    private float? _originSize;

    /// <summary>Unless it is given, the label on the same object.</summary>
    public Label Text
    {
        get => field ??= SceneObject.Get<Label>();
        init;
    }

    public required int LineCount { get; init; }

    public void AdjustFontSize()
    {
        Text.FontSize = _originSize ??= Text.FontSize;
        while (Text.FontSize > SmallestSize && Text.LineCount > LineCount)
            Text.FontSize--;
    }

    protected override void OnAwake() => Localizer.LanguageChanged += AdjustFontSize;

    protected override void OnEnable() => AdjustFontSize();

    protected override void OnDestroy() => Localizer.LanguageChanged -= AdjustFontSize;
}
