using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Configs;
using Velmora.Utils.Json;

namespace Velmora.Game.IAP.Systems;

/// <summary>Makes one entity per product of the catalogue, in its order, before the purchases look at them.</summary>
[EcsSystem(typeof(IAPModule))]
public sealed class CreateIAPProductsSystem : IPreInitSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private ComponentsCreator _componentsCreator = null!;

    public void PreInit()
    {
        foreach (var config in _world.OneData<IAPProductConfigsData>().products ?? [])
        {
            if (string.IsNullOrEmpty(config.innerId))
            {
                Log.Error($"[IAP] A product of '{IAPModule.ConfigPath}' has no id and is left out");
                continue;
            }

            var product = _world
                .NewEntity()
                .AddComponent(new IAPProduct { innerId = config.innerId, nameTerm = config.nameTerm });
            _componentsCreator.AddComponents(product, config.prototype ?? []);
        }
    }

    public void Destroy()
    {
        using var products = _world.Select<IAPProduct>();
        products.DestroyAll();
    }
}
