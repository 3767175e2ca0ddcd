/*
 * Typed shorthands for the Type-based registrations of ModuleContainer. Each returns the handle it
 * gets, so AsSingleton can be chained to it.
 */
namespace Velmora.Utils.Extensions.QuorrelExtension;

public static class ModuleContainerExtensions
{
    public static IRegisteredType Register<T>(this ModuleContainer container)
        where T : class => container.Register(typeof(T), typeof(T));

    public static IRegisteredType Register<TInterface, TClass>(this ModuleContainer container)
        where TClass : class, TInterface => container.Register(typeof(TInterface), typeof(TClass));

    /// <summary>
    /// The class constraint is what lets a Func&lt;T&gt; pass as a Func&lt;object?&gt;, since
    /// variance works only for reference types.
    /// </summary>
    public static IRegisteredType Register<T>(this ModuleContainer container, Func<T> factory)
        where T : class => container.Register(typeof(T), factory);

    public static IRegisteredType Register<T>(this ModuleContainer container, T instance)
        where T : class => container.Register(typeof(T), () => instance);

    public static IRegisteredType Register<T>(this ModuleContainer container, Type type)
        where T : class => container.Register(typeof(T), type);
}
