namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>A module that offers one object of operations to the other features.</summary>
public abstract class BaseModuleWithAPI<TApi, TModule> : BaseModule
    where TApi : ModuleAPI<TModule>
    where TModule : BaseModuleWithAPI<TApi, TModule>
{
    /// <summary>Built at the end of each set-up: null before the first, and left in place by a destroy.</summary>
    public TApi API { get; private set; } = null!;

    protected override async Task Setup()
    {
        await base.Setup();
        Register((TModule)this);
        container.Register<TApi>().AsSingleton();
    }

    protected override Task OnSetupEnd()
    {
        API = Require<TApi>();
        return Task.CompletedTask;
    }
}
