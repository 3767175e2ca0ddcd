/*
 * Pools the bubble objects; NpcModule creates, warms up and registers it.
 */
using Velmora.Game.Common.Pooling;

namespace Velmora.MainMode.NPC.View;

public sealed class WarehouseIsFullBubblePool : Pool<SceneObject>;
