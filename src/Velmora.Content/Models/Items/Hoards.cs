using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Items;

/// <summary>Gold and gems by the handful, the heap and the chest, as the shop sells them. All stand on their origin.</summary>
public static class Hoards
{
    private const float CoinHeight = 0.16f;

    public static Mesh CoinStack =>
        field ??= Shape.Build(shape =>
        {
            Stack(shape, V(0, 0, 0), 4);
            shape.Add(Goods.Coin, V(0.42f, 0.36f, -0.1f), yaw: -18, roll: 18);
        });

    public static Mesh CoinHeap =>
        field ??= Shape.Build(shape =>
        {
            Stack(shape, V(-0.46f, 0, 0.1f), 5);
            Stack(shape, V(0.46f, 0, 0.14f), 3);
            Stack(shape, V(0, 0, -0.3f), 7);
            shape.Add(Goods.Coin, V(-0.1f, 0.38f, -0.78f), yaw: 12, roll: -10);
            shape.Add(Goods.Coin, V(0.62f, 0.36f, -0.42f), yaw: -24, roll: 22);
        });

    public static Mesh CoinChest => field ??= Chest(Goods.Coin, pitch: 90, spacing: 0.5f);

    public static Mesh GemPair =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(Goods.Gem, V(-0.3f, 0, 0.1f), yaw: 10);
            shape.Add(Goods.Gem, V(0.32f, 0, -0.12f), yaw: -20, scale: 0.8f);
        });

    public static Mesh GemHeap =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(Goods.Gem, V(-0.52f, 0, 0.12f), yaw: 20, scale: 0.85f);
            shape.Add(Goods.Gem, V(0.52f, 0, 0.16f), yaw: -12, scale: 0.8f);
            shape.Add(Goods.Gem, V(0, 0, -0.22f), yaw: 5, scale: 1.15f);
            shape.Add(Goods.Gem, V(-0.24f, 0, -0.66f), yaw: -30, roll: 14, scale: 0.7f);
            shape.Add(Goods.Gem, V(0.3f, 0, -0.7f), yaw: 30, roll: -18, scale: 0.65f);
        });

    public static Mesh GemChest => field ??= Chest(Goods.Gem, pitch: 0, spacing: 0.42f);

    /// <summary>A chest of gems with a heap of them before it.</summary>
    public static Mesh GemHoard =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(GemChest, V(0, 0, 0.3f));
            shape.Add(GemHeap, V(0, 0, -0.7f), scale: 0.7f);
        });

    // A stack of coins that lie flat.
    private static void Stack(Shape shape, Vector3 foot, int coins)
    {
        for (var i = 0; i < coins; i++)
            shape.Add(Goods.Coin, foot + V(shape.Vary(-0.03f, 0.03f), CoinHeight * (i + 0.5f), 0), pitch: 90);
    }

    // An open chest that overflows with the piece.
    private static Mesh Chest(Mesh piece, float pitch, float spacing) =>
        Shape.Build(shape =>
        {
            shape.Add(Props.ChestBox);
            shape.Add(Props.ChestLid, Props.ChestHinge, pitch: -70);
            for (var row = -1; row <= 1; row++)
            {
                for (var column = -1; column <= 1; column++)
                {
                    var at = V(column * spacing * 0.9f, 0.6f + (1 - Math.Abs(column)) * 0.1f, row * spacing * 0.5f);
                    shape.Add(piece, at, yaw: shape.Vary(-30, 30), pitch: pitch + shape.Vary(-20, 20), scale: 0.62f);
                }
            }
        });
}
