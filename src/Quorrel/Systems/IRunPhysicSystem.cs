namespace Quorrel.Systems;

/// <summary>Called every physics step while its module is active.</summary>
public interface IRunPhysicSystem : ISystem
{
    void RunPhysic();
}
