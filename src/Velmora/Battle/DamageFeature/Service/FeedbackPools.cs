using Velmora.Battle.DamageFeature.View;
using Velmora.Game.Common.Pooling;

namespace Velmora.Battle.DamageFeature.Service;

public sealed class UIFloatingHealthIndicatorPool : Pool<UIFloatingHealthIndicator>
{
    // A number that comes back from the screen brings the screen's scale with it.
    protected override void ResetPoolObject(UIFloatingHealthIndicator instance)
    {
        base.ResetPoolObject(instance);
        instance.SceneObject.LocalScale = Vector3.One;
    }
}

public sealed class VfxPlayerDamagePool : Pool<VfxUnitDamageView>;

public sealed class VfxEnemyDamagePool : Pool<VfxUnitDamageView>;
