namespace Quorrel.Systems;

/// <summary>Called at each activation of its module.</summary>
public interface IActivateSystem : ISystem
{
    void Activate();
}
