namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>Registers a class in the container of exactly one module class, as a single instance.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class InjectAttribute(Type module) : Attribute
{
    public Type Module => module;
}

/// <summary>A service, built by constructor injection when it is first asked for.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InjectServiceAttribute(Type module) : InjectAttribute(module);

/// <summary>A behaviour, looked up in the loaded scenes when it is first asked for.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InjectMonoAttribute(Type module) : InjectAttribute(module);

/// <summary>A settings asset, loaded by its address during the module's set-up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InjectSoAttribute(Type module, string assetName) : InjectAttribute(module)
{
    public string AssetName => assetName;
}
