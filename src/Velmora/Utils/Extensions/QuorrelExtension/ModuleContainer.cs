/*
 * Keeps one factory for each registered type and runs it when that type is asked for. A plain
 * registration runs its factory on every request; calling AsSingleton on the returned handle swaps
 * the stored factory for one that caches its result. GetService looks only in this map, while
 * Resolve and the constructor parameters of reflected classes go through the module.
 */
using System.Reflection;
using Quorrel.Modules;

namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>One module's factories by type. Nothing is built before it is asked for; a later registration wins.</summary>
public sealed class ModuleContainer(EcsModule module)
{
    private readonly Dictionary<Type, Func<EcsModule, object?>> _registeredTypes = [];
    /// <summary>
    /// A null result is cached as well: its key is present, so the factory is not run a second
    /// time.
    /// </summary>
    private readonly Dictionary<Type, object?> _singletons = [];

    /// <summary>A factory that calls the class's first constructor with whatever the module finds for its parameters.</summary>
    public static Func<EcsModule, object?> FactoryFromType(Type itemType)
    {
        // A non-public constructor is taken only if there is no public one. A type without
        // instance constructors, such as an interface, fails here, at registration.
        var constructor =
            itemType.GetConstructors().FirstOrDefault()
            ?? itemType.GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic)[0];
        var parameters = constructor.GetParameters();
        return asker =>
        {
            // Looked up on each call rather than at registration, so a class may be registered
            // before the types it needs.
            var arguments = Array.ConvertAll(parameters, parameter => asker.GetDependency(parameter.ParameterType));
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        };
    }

    public IRegisteredType Register(Type @interface, Func<object?> factory) => RegisterType(@interface, _ => factory());

    public IRegisteredType Register(Type @interface, Type implementation) =>
        RegisterType(@interface, FactoryFromType(implementation));

    public IRegisteredType RegisterType(Type itemType, Func<EcsModule, object?> factory)
    {
        _registeredTypes[itemType] = factory;
        return new RegisteredType(this, itemType, factory);
    }

    public bool Contains(Type type) => _registeredTypes.ContainsKey(type);

    /// <summary>Asks this container alone.</summary>
    public object? GetService(Type type) => _registeredTypes.GetValueOrDefault(type)?.Invoke(module);

    /// <summary>Asks the module, and so every source that it knows.</summary>
    public T? Resolve<T>()
        where T : class => module.GetDependency<T>();

    private sealed class RegisteredType(ModuleContainer container, Type itemType, Func<EcsModule, object?> factory)
        : IRegisteredType
    {
        private bool _isBuilding;

        public void AsSingleton() => container._registeredTypes[itemType] = GetOrBuild;

        private object? GetOrBuild(EcsModule asker)
        {
            if (container._singletons.TryGetValue(itemType, out var instance))
                return instance;
            // Catches cycles: if A needs B and B needs A, the second request for A arrives while
            // the first is still building, and would otherwise recurse without end.
            if (_isBuilding)
                throw new InvalidOperationException($"{itemType.Name} is needed to build itself.");

            _isBuilding = true;
            try
            {
                return container._singletons[itemType] = factory(asker);
            }
            finally
            {
                // Cleared after a failure too, so that a later request tries again instead of
                // reporting a cycle.
                _isBuilding = false;
            }
        }
    }
}
