namespace Quorrel.Systems;

/// <summary>Called at each deactivation of its module.</summary>
public interface IDeactivateSystem : ISystem
{
    void Deactivate();
}
