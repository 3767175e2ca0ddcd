namespace Platform.Physics;

/// <summary>Decides which pairs of layers collide and raise triggers. After a boot, all do. Queries ignore it.</summary>
public static class LayerMatrix
{
    private static readonly uint[] Ignored = new uint[LayerMask.LayerCount];

    public static bool Meet(int layer, int other) => !new LayerMask(Ignored[layer]).Contains(other);

    /// <summary>Lets <paramref name="layer"/> meet the layers of <paramref name="others"/> and no more, both ways.</summary>
    public static void MeetOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
            SetMeet(layer, other, others.Contains(other));
    }

    public static void SetMeet(int layer, int other, bool meet)
    {
        Ignored[layer] = meet ? Ignored[layer] & ~(1u << other) : Ignored[layer] | (1u << other);
        Ignored[other] = meet ? Ignored[other] & ~(1u << layer) : Ignored[other] | (1u << layer);
    }

    internal static void Reset() => Array.Clear(Ignored);
}
