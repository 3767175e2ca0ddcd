using Platform.Tweens;
using Velmora.Game.Common.Pooling;
using Velmora.Game.ValuablesFeature.View;

namespace Velmora.Game.ValuablesFeature.Service;

/// <summary>The idle views of one valuable, kept below the playing field.</summary>
public sealed class ValuablePool : Pool<ValuableView>
{
    private static readonly Vector3 Storage = new(0, -200, 0);

    protected override void ResetPoolObject(ValuableView instance)
    {
        base.ResetPoolObject(instance);

        // A jump or a flight that went on would move the view's next user.
        var transform = instance.SceneObject;
        transform.KillTweens();
        transform.SetPose(Storage, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }
}

public sealed class ValuablePools : Pools<ValuablePool, ValuableView>;
