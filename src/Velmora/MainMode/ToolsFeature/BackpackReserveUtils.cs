using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.MainMode.ToolsFeature;

/// <summary>Keeps room for the pickups that are on their way to a holder, so that together they cannot overfill it.</summary>
public static class BackpackReserveUtils
{
    public static void ReserveSpace(Entity entity, int space) => SetReserved(entity, GetReservedSpace(entity) + space);

    public static void UnreserveSpace(Entity entity, int space) =>
        SetReserved(entity, GetReservedSpace(entity) - space);

    public static int GetReservedSpace(Entity entity) =>
        entity.HasComponent<ReserveBackpackSpace>() ? entity.GetComponent<ReserveBackpackSpace>().space : 0;

    private static void SetReserved(Entity entity, int space)
    {
        if (space > 0)
            entity.AddOrReplace(new ReserveBackpackSpace { space = space });
        else
            entity.RemoveComponent<ReserveBackpackSpace>();
    }
}
