namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>A registration in a <see cref="ModuleContainer"/>.</summary>
public interface IRegisteredType
{
    /// <summary>Keeps the first object that the factory gives, be it null, and answers with it from then on.</summary>
    void AsSingleton();
}
