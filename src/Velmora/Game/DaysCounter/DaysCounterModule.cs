/*
 * Registers the day counter as a singleton once the base setup is done, so its callers share one
 * start day.
 */
namespace Velmora.Game.DaysCounter;

[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class DaysCounterModule : BaseModuleWithAPI<DaysCounterAPI, DaysCounterModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<IDayCounter, DaysCounter>().AsSingleton();
    }
}
