using Platform.Tweens;
using Platform.UI.Controls;
using Velmora.Game.Common.View;
using Velmora.MainMode.Buildings.Events;

namespace Velmora.MainMode.Buildings.View;

/// <summary>The button that hovers over a building. Its provider holds the entity that keeps it there.</summary>
public sealed class BuildingInteractionButton : BaseView
{
    private const float AppearSeconds = 0.25f;

    /// <summary>Empty while the button is in its pool.</summary>
    public Entity buildingEntity;

    public required Button Button { get; init; }

    protected override void OnEnable()
    {
        Button.Clicked += OnClicked;
        Button.SceneObject.KillTweens();
        Button.SceneObject.LocalScale = new(0.3f);
        Button.SceneObject.ScaleTo(Vector3.One, AppearSeconds).WithEase(Ease.OutBack);
    }

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    private void OnClicked() => QL.World.RiseEvent(new OnBuildingInteractionButtonClickedEvent(buildingEntity));
}
