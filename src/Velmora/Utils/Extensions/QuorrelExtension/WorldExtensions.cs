/*
 * Reaches a feature's API through its module; the constraints reject an API paired with another
 * module's type at compile time.
 */
namespace Velmora.Utils.Extensions.QuorrelExtension;

public static class WorldExtensions
{
    /// <inheritdoc cref="BaseModuleWithAPI{TApi, TModule}.API"/>
    public static TApi GetAPI<TApi, TModule>(this DataWorld world)
        where TApi : ModuleAPI<TModule>
        where TModule : BaseModuleWithAPI<TApi, TModule> => world.GetModule<TModule>().API;
}
