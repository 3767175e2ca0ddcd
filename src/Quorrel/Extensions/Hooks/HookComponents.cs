using Quorrel.Modules;
using Quorrel.Systems;

namespace Quorrel.Extensions.Hooks;

/// <summary>Names the module that an auxiliary entity belongs to.</summary>
public struct ModuleLink
{
    public EcsModule? module;
}

/// <summary>Names the system that an auxiliary entity belongs to.</summary>
public struct SystemLink
{
    public ISystem? system;
}
