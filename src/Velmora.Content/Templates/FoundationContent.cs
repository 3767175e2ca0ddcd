/*
 * Registers the settings for saving and for physics. Each is created by a factory, so the values
 * are set in one place and no object is made while registering.
 */
using Platform.Physics;
using Velmora.Game.Common.Save;
using Velmora.Game.Common.Settings;

namespace Velmora.Content.Templates;

internal static class FoundationContent
{
    /// <summary>
    /// The raft's mask holds SeaWall besides Ground, so it includes the gate stacks that
    /// GateContent puts on that layer.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog
            .Add(
                "SaveSettings",
                () =>
                    new SaveSettings
                    {
                        saveProvider = new PreferencesSaveProvider(),
                        saveDelay = 0.5f,
                        requestRetryCount = 2,
                        requestRewriteCount = 10,
                    }
            )
            .Add(
                "PhysicsSettings",
                () =>
                    new PhysicsSettings
                    {
                        groundLayer = LayerMask.Of(Layers.Ground),
                        raftCheckLayer = LayerMask.Of(Layers.Ground, Layers.SeaWall),
                        playerExitRaftLayer = LayerMask.Of(Layers.Obstacle),
                    }
            );
}
