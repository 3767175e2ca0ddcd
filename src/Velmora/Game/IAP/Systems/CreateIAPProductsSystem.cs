/*
 * Turns the configured products into entities during pre-init and destroys all IAPProduct entities
 * again on teardown. PreInit weeds out entries without an id and repeated ids, then hands each
 * remaining config to Create. Create checks the names in the prototype before it makes an entity,
 * and only then fills it with components. An entry that fails one of these checks is logged and
 * skipped, and the loop goes on with the next.
 */
using System.Text.Json;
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
        // An id is taken before Create runs, so a second entry with the same id is refused even if
        // the first was then left out.
        HashSet<string> made = [];
        foreach (var config in _world.OneData<IAPProductConfigsData>().products ?? [])
        {
            if (string.IsNullOrEmpty(config?.innerId))
                Log.Error($"[IAP] A product of '{IAPModule.ConfigPath}' has no id and is left out");
            else if (!made.Add(config.innerId))
                Log.Error($"[IAP] The product '{config.innerId}' comes twice; the second is left out");
            else
                Create(config);
        }
    }

    public void Destroy()
    {
        using var products = _world.Select<IAPProduct>();
        products.DestroyAll();
    }

    private void Create(IAPProductConfig config)
    {
        // A product without a prototype still gets its entity, with IAPProduct alone.
        var prototype = config.prototype ?? [];

        // A misspelt payout would be sold and pay nothing.
        if (prototype.Keys.FirstOrDefault(key => !_componentsCreator.Accepts(key)) is { } unknown)
        {
            Log.Error(
                $"[IAP] The product '{config.innerId}' names '{unknown}', which no component reads, and is left out"
            );
            return;
        }

        var product = _world
            .NewEntity()
            .AddComponent(new IAPProduct { innerId = config.innerId, nameTerm = config.nameTerm });
        try
        {
            _componentsCreator.AddComponents(product, prototype);
        }
        catch (JsonException exception)
        {
            // Half a product could be sold with half its payout.
            Log.Error($"[IAP] The product '{config.innerId}' cannot be read and is left out: {exception.Message}");
            product.Destroy();
        }
    }
}
