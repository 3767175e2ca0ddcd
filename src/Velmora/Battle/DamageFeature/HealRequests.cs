using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature;

public static class HealRequests
{
    /// <summary>Heals the unit in the next damage pass. Of two requests before one pass, the larger counts.</summary>
    public static void RequestHeal(this Entity unit, float value)
    {
        if (!unit.HasComponent<HealComponent>())
            unit.AddComponent(new HealComponent { value = value });
        else if (unit.GetComponent<HealComponent>().value < value)
            unit.GetComponent<HealComponent>().value = value;
    }
}
