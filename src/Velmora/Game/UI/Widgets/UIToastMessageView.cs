using Platform.Localization;
using Platform.UI;
using Velmora.Game.UI.Animations;

namespace Velmora.Game.UI.Widgets;

/// <summary>A line of text that goes away by itself.</summary>
public sealed class UIToastMessageView : Behaviour
{
    private Routine? _timer;

    public required Label Message { get; init; }

    /// <summary>Seconds of game time for which a message stays.</summary>
    public required float Duration { get; init; }

    /// <summary>Played for each message.</summary>
    public UIAnimation? Entrance { get; init; }

    /// <summary>Replaces the message shown, if any, and gives the new one the full time.</summary>
    public void ShowMessage(LocalizedText message)
    {
        Message.Text = message.ToString();
        SceneObject.IsActive = true;
        Entrance?.Play().Unscaled();
        _timer?.Stop();
        _timer = SceneObject.StartRoutine(HideLater());
    }

    // The timer ends with the parent's switch, so the message would otherwise come back with it and stay.
    protected override void OnDisable() => SceneObject.IsActive = false;

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Duration);
        SceneObject.IsActive = false;
    }
}
