using Platform.Animation;
using Velmora.Game.Equipment.View;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.Game.Equipment.Screen.View;

/// <summary>The second model of the hero, which only the equipment screen shows.</summary>
public sealed class EquipmentScreenPlayerView : Behaviour
{
    public required EquipmentPlayerView EquipmentPlayerView { get; init; }
    public required IReadOnlyList<ToolView> HandTools { get; init; }

    /// <summary>Seconds that it takes to turn round for another tab.</summary>
    public required float RotateTime { get; init; }
    public required Animator Animator { get; init; }
    public required IReadOnlyList<string> EquipTriggers { get; init; }

    public void PlayEquipAnimation() => Animator.SetTrigger(Animator.Hash(EquipTriggers.GetRandom()));
}
