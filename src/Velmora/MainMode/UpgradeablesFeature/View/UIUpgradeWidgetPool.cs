using Velmora.Game.Common.Pooling;

namespace Velmora.MainMode.UpgradeablesFeature.View;

public sealed class UIUpgradeWidgetPool : Pool<UIUpgradeWidget>
{
    // Rows are few, and made when a list first needs them.
    protected override void OnAwake() => GetPrefab();

    protected override void ResetPoolObject(UIUpgradeWidget instance)
    {
        base.ResetPoolObject(instance);
        instance.SceneObject.LocalScale = Vector3.One;
    }
}
