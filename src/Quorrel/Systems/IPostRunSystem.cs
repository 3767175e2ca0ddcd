namespace Quorrel.Systems;

/// <summary>Called late in every frame while its module is active.</summary>
public interface IPostRunSystem : ISystem
{
    void PostRun();
}
