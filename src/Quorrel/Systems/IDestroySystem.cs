namespace Quorrel.Systems;

/// <summary>Called when its module is destroyed. The system object is kept for the module's next life.</summary>
public interface IDestroySystem : ISystem
{
    void Destroy();
}
