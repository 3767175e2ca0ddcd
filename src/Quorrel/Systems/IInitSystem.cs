namespace Quorrel.Systems;

/// <summary>Called when its module initialises, after every pre-init system.</summary>
public interface IInitSystem : ISystem
{
    void Init();
}
