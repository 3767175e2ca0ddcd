using Platform.Physics;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.View;
using Velmora.Game.Common.View;
using Velmora.Game.UI.WorldToScreen;

namespace Velmora.Game.Advertising.Sources.View;

/// <summary>
/// The sphere in which the hero is offered an advert, and the button that offers it, which follows
/// <see cref="ButtonAnchor"/> on the screen. It makes the source's entity when it starts.
/// </summary>
public sealed class RewardedAdvertisingSourceView : BaseView
{
    private Entity _follower;

    /// <summary>New whenever the view is made, so that no two sources, nor two builds of one island, share an advert id.</summary>
    public string Id { get; } = Chance.NewGuid().ToString();

    public required SphereCollider Collider { get; init; }

    public required AdvertisingRewardedButton AdButton { get; init; }

    /// <summary>What is moved onto the screen: the button and whatever frames it.</summary>
    public required SceneObject ButtonHolder { get; init; }

    /// <summary>The point in the world over which the button hangs.</summary>
    public required SceneObject ButtonAnchor { get; init; }

    /// <summary>The source's components, among them the <see cref="RewardedAdvertisingSource"/> that names this view.</summary>
    public required EntityPrototype Prototype { get; init; }

    protected override void OnStart()
    {
        entityProvider.entity = Prototype.Create(QL.World).AddTag<InitAdvertisingSource>();
        _follower = WorldToScreenBuilder.Create(QL.World, ButtonHolder).FollowTransform(ButtonAnchor).Entity;
    }

    // The button has been moved among the screen's widgets, so it does not go with this object by itself.
    protected override void OnDestroy()
    {
        if (_follower.IsAlive())
            _follower.Destroy();
        if (!ButtonHolder.IsDestroyed)
            ButtonHolder.Destroy();
    }
}
