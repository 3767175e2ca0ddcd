/*
 * Registers one timestamp parser and one ServerTime for whoever resolves them, and is initialised
 * together with GameModule but not activated with it.
 */
namespace Velmora.Game.ServerTime;

[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class ServerTimeModule : BaseModuleWithAPI<ServerTimeAPI, ServerTimeModule>
{
    protected override async Task Setup()
    {
        await base.Setup();
        container.Register<ITimestampParser, EpochLinuxTimeParser>().AsSingleton();
        container.Register<IServerTimeProvider, ServerTime>().AsSingleton();
    }
}
