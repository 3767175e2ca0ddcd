namespace Quorrel.Systems;

/// <summary>Called when its module initialises, after injection and before any init system.</summary>
public interface IPreInitSystem : ISystem
{
    void PreInit();
}
