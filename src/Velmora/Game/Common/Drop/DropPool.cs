using Platform.Tweens;
using Velmora.Game.Common.Pooling;

namespace Velmora.Game.Common.Drop;

/// <summary>The idle views of something that is dropped, kept below the playing field.</summary>
public abstract class DropPool<T> : Pool<T>
    where T : class
{
    private static readonly Vector3 Storage = new(0, -200, 0);

    protected override void ResetPoolObject(T instance)
    {
        base.ResetPoolObject(instance);

        // A jump or a flight that went on would move the view's next user.
        var transform = RootOf(instance);
        transform.KillTweens();
        transform.SetPose(Storage, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }
}
