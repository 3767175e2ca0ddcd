namespace Quorrel.Systems;

/// <summary>Called every frame while its module is active.</summary>
public interface IRunSystem : ISystem
{
    void Run();
}
