namespace Quorrel.Modules;

/// <summary>Runs root modules pass by pass. Each of them runs its own submodules.</summary>
internal sealed class ModuleSystem(IEnumerable<EcsModule> modules)
{
    private readonly EcsModule[] _modules = [.. modules.Where(module => !module.IsSubmodule)];

    public void Run() => Array.ForEach(_modules, static module => module.Run());

    public void RunPhysic() => Array.ForEach(_modules, static module => module.RunPhysics());

    public void PostRun() => Array.ForEach(_modules, static module => module.PostRun());

    public void FrameEnd() => Array.ForEach(_modules, static module => module.FrameEnd());
}
