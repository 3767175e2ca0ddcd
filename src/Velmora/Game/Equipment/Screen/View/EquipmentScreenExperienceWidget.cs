using Platform.UI;
using Platform.UI.Controls;

namespace Velmora.Game.Equipment.Screen.View;

public sealed class EquipmentScreenExperienceWidget : Behaviour
{
    public required Label Level { get; init; }
    public required Slider ProgressBar { get; init; }
    public required SceneObject MaxLevel { get; init; }

    public void SetLvl(int level) => Level.SetNumber(level);

    public void SetProgress(float share) => ProgressBar.Value = share;

    public void SetMaxLvl(bool isReached) => MaxLevel.IsActive = isReached;
}
