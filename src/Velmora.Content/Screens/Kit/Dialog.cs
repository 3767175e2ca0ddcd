using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Content.Screens.Kit;

/// <summary>The parts of a dialog that its screen needs.</summary>
/// <param name="Root">Covers the window and stops the pointer: put the screen's view here, and fade this.</param>
/// <param name="Frame">The framed page with its title and close button: scale this.</param>
public sealed record Dialog(Widget Root, Widget Frame, LocalizedLabel Title, Button Close);
