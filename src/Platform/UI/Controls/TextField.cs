using Platform.Input;
using Platform.UI.Painting;
using Platform.UI.Pointers;

namespace Platform.UI.Controls;

/// <summary>One line that the player can edit. While it has the focus, keys reach nothing else.</summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1;

    // Counted in Unicode characters, like the label's letters, so that no edit splits a surrogate pair.
    private int _caret;
    private double _editedAt;

    public TextField() => Swells = false;

    /// <summary>Raised once, with the text, when the focus goes: on Enter, Escape, a press elsewhere or switching off.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The child that shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public bool HasFocus => UserInterface.FocusedField == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            _caret = Length;
        }
    }

    private int Length => Text.EnumerateRunes().Count();

    /// <summary>Starts editing, with the caret at the end. A field that is not running ignores it.</summary>
    public void Focus()
    {
        if (HasFocus || !IsRunning)
            return;

        UserInterface.FocusedField?.EndEdit();
        UserInterface.FocusedField = this;
        InputState.IsKeyboardCaptured = true;
        MoveCaret(Length);
    }

    /// <summary>Offers the focused field an event; true if that used it up.</summary>
    internal bool Take(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.TextTyped:
                Insert(input.Text);
                return true;
            case InputEventKind.KeyPressed or InputEventKind.KeyRepeated:
                Strike(input.Key);
                return true;
            case InputEventKind.FocusLost:
            case InputEventKind.PointerPressed when !WindowRect.Contains(input.Position):
                EndEdit();
                return false;
            default:
                return false;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private protected override void OnPress(PointerEvent pointer) => Focus();

    private protected override void PaintOver(in Brush brush)
    {
        if (!HasFocus || (Time.UnscaledElapsed - _editedAt) % BlinkSeconds > BlinkSeconds / 2)
            return;

        var middle = Label.SceneObject.LocalPosition.AsVector2() + new Vector2(Label.GapBefore(_caret), 0);
        brush.Draw(new RoundedShape(Rect.Around(middle, new(CaretWidth, Label.ShownSize)), CaretWidth, Label.Color));
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (Length >= MaxLength || System.Text.Rune.IsControl(character))
                continue;
            Label.Text = Text.Insert(IndexOf(_caret), character.ToString());
            MoveCaret(_caret + 1);
        }
    }

    private void Strike(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (key == Key.Backspace && _caret > 0)
            Erase(_caret - 1);
        else if (key == Key.Delete)
            Erase(_caret);
        else if (key is Key.Left or Key.Right)
            MoveCaret(_caret + (key == Key.Left ? -1 : 1));
        else if (key is Key.Home or Key.End)
            MoveCaret(key == Key.Home ? 0 : Length);
    }

    private void Erase(int character)
    {
        Label.Text = Text[..IndexOf(character)] + Text[IndexOf(character + 1)..];
        MoveCaret(character);
    }

    private int IndexOf(int character) => Text.EnumerateRunes().Take(character).Sum(rune => rune.Utf16SequenceLength);

    private void MoveCaret(int to) => (_caret, _editedAt) = (Math.Clamp(to, 0, Length), Time.UnscaledElapsed);

    private void EndEdit()
    {
        if (!HasFocus)
            return;

        UserInterface.FocusedField = null;
        InputState.IsKeyboardCaptured = false;
        Raise(EditEnded, Text);
    }
}
