/*
 * Supplies systems with the objects they depend on before their PreInit phase. InitSystems passes
 * each system to InsertDependencies, which calls its set-up method if it has one and otherwise
 * fills its fields. Both ways ask Resolve for each type. The list of global modules is static, so
 * all worlds share it until ClearGlobalDependencies empties it.
 */
using System.Collections.ObjectModel;
using System.Reflection;
using Quorrel.Data;
using Quorrel.Systems;

namespace Quorrel.Modules;

public abstract partial class EcsModule
{
    /// <summary>The global modules of every world that have finished their own set-up, in that order.</summary>
    private static readonly List<EcsModule> GlobalModules = [];

    /// <summary>The object that this module, or else its nearest ancestor, publishes under exactly this type.</summary>
    public virtual object? GetDependency(Type type) =>
        GetDependencies().TryGetValue(type, out var dependency) ? dependency : Parent?.GetDependency(type);

    /// <inheritdoc cref="GetDependency(Type)"/>
    public T? GetDependency<T>()
        where T : class => GetDependency(typeof(T)) as T;

    internal static void ClearGlobalDependencies() => GlobalModules.Clear();

    /// <summary>What the module publishes to its systems and submodules. Asked for again at every lookup.</summary>
    protected virtual IReadOnlyDictionary<Type, object> GetDependencies() => ReadOnlyDictionary<Type, object>.Empty;

    private void UpdateGlobalDependencies()
    {
        // A module can be initialised again after its destruction, so the check keeps it from
        // being listed twice.
        if (IsGlobal && !GlobalModules.Contains(this))
            GlobalModules.Add(this);
    }

    private void InsertDependencies(ISystem system)
    {
        var shape = SystemShape.Of(system);
        if (shape.SetupMethod is { } method)
            CallSetupMethod(system, method);
        else
            FillFields(system, shape.Fields);
    }

    private void CallSetupMethod(ISystem system, MethodInfo method)
    {
        // All arguments are resolved before the call, so one missing dependency throws and the
        // method does not run at all.
        var arguments = Array.ConvertAll(
            method.GetParameters(),
            parameter =>
                Resolve(parameter.ParameterType)
                ?? throw new InvalidOperationException(
                    $"Can't find injection {parameter.ParameterType} in method {method.Name}"
                )
        );
        // Without this flag, reflection would wrap the system's own exception in a
        // TargetInvocationException, and Init would hand that to the logger.
        method.Invoke(system, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private void FillFields(ISystem system, FieldInfo[] fields)
    {
        foreach (var field in fields)
        {
            // An unresolved field keeps the value it has, and the others are still filled.
            if (Resolve(field.FieldType) is { } dependency)
                field.SetValue(system, dependency);
            else if (world.Logger.IsEnabled(LogFilter.ModulesFull))
                Log($"Can't inject dependency for {field.Name}. Ignore this message if you create field by yourself");
        }
    }

    private object? Resolve(Type type)
    {
        if (type == typeof(DataWorld))
            return world;

        // Matches only a direct subclass of OneData. A missing record throws, even for a field,
        // where other unresolved types are merely logged.
        if (type.BaseType == typeof(OneData))
        {
            return world.GetOneData(type)
                ?? throw new InvalidOperationException(
                    $"Type {type.GenericTypeArguments[0]} does not exist. You should use {nameof(OneData)}"
                );
        }

        // Global modules come before this module and its ancestors, and the one set up earliest
        // wins when several publish the same type.
        for (var i = 0; i < GlobalModules.Count; i++)
        {
            if (GlobalModules[i].GetDependency(type) is { } dependency)
                return dependency;
        }

        return GetDependency(type);
    }
}
