/*
 * Pools the tool models, and ends a model's tweens when it is reset, so that none goes on moving
 * it in its next use.
 */
using Platform.Tweens;
using Velmora.Game.Common.Pooling;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.MainMode.ToolsFeature.Service;

public sealed class ToolPool : Pool<ToolView>
{
    protected override void ResetPoolObject(ToolView instance)
    {
        base.ResetPoolObject(instance);
        instance.SceneObject.KillTweens();
    }
}

[InjectService(typeof(ToolsModule))]
public sealed class ToolsPools : Pools<ToolPool, ToolView>;
