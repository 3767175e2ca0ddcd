using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Game.Equipment.Screen.View;

public sealed class EquipmentScreenExperienceWidget : Behaviour
{
    public required Label Level { get; init; }
    public required Slider ProgressBar { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Takes the caption's place at the last level.</summary>
    public required SceneObject MaxLevel { get; init; }

    /// <param name="gained">Experience since the level began.</param>
    /// <param name="needed">What the whole level takes; null at the last.</param>
    public void Show(int level, int gained, int? needed)
    {
        Level.SetNumber(level);
        ProgressBar.Value = (float)gained / needed ?? 1;
        Caption.Text = needed is null ? "" : FormattableString.Invariant($"{gained}/{needed}");
        MaxLevel.IsActive = needed is null;
    }
}
