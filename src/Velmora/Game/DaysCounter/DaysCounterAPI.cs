/*
 * Passes both day queries of the module's API on to the injected counter.
 */
namespace Velmora.Game.DaysCounter;

public sealed class DaysCounterAPI(DataWorld world, IDayCounter dayCounter)
    : ModuleAPI<DaysCounterModule>(world),
        IDayCounter
{
    public int GetDay() => dayCounter.GetDay();

    public int GetRollingDay() => dayCounter.GetRollingDay();
}
