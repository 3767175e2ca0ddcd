using Quorrel.Modules;

namespace Velmora.Startup;

/// <summary>Brings up the modules that the game cannot go on without.</summary>
public static class ModuleLaunch
{
    /// <inheritdoc cref="LaunchAsync(DataWorld, Type[])"/>
    public static Task LaunchAsync<T>(this DataWorld world)
        where T : EcsModule => world.LaunchAsync(typeof(T));

    /// <summary>Initialises and activates each module in turn. The first that fails stops the game with the reason.</summary>
    public static async Task LaunchAsync(this DataWorld world, params Type[] modules)
    {
        // The framework only logs a failed set-up, so its reason is among the errors up to the first exception.
        var reason = "";
        Log.Written += Keep;
        foreach (var module in modules)
        {
            await world.InitModuleAsync(module, activateImmediately: true);
            if (!world.GetModule(module).IsActive)
            {
                Engine.Fail($"{module.Name} cannot start.{reason}");
                break;
            }
        }

        Log.Written -= Keep;

        void Keep(LogEntry entry)
        {
            if (entry.IsError && !reason.Contains(entry.Message, StringComparison.Ordinal))
                reason += $"\n{entry.Message}";
            if (entry.Exception is not null)
                Log.Written -= Keep;
        }
    }
}
