namespace Velmora.Game.Common.LoadScreen;

/// <summary>Covers the window with the loading picture for as long as it is active.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class LoadScreenModule : BaseModule;

/// <summary>The loaded place is ready: it is drawn under the picture for a frame, and then the picture goes.</summary>
public struct LoadScreenUncovering
{
    /// <summary>The frame in which the world's camera woke under the picture; 0 until then.</summary>
    public long drawnFrame;
}

public static class LoadScreenExtensions
{
    /// <summary>Shows the picture, also over a place that was being uncovered.</summary>
    public static void CoverLoadScreen(this DataWorld world)
    {
        world.RemoveOneData<LoadScreenUncovering>();
        world.ActivateModule<LoadScreenModule>();
    }

    /// <summary>
    /// Takes the picture away once the place under it has been drawn for a frame. That first drawing uploads the
    /// place's meshes and paints its icons, and it follows the frame that built the place: shown, the two made a hitch.
    /// </summary>
    public static void UncoverLoadScreen(this DataWorld world)
    {
        if (world.IsModuleActive<LoadScreenModule>())
            world.ReplaceOneData(new LoadScreenUncovering());
    }
}
