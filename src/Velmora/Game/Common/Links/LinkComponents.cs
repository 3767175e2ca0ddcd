using Quorrel.Modules;

namespace Velmora.Game.Common.Links;

/// <summary>The module that an entity belongs to.</summary>
public struct LinkModuleComponent
{
    public EcsModule module;
}

/// <summary>The system that made an entity.</summary>
public struct LinkSystemComponent
{
    public ISystem system;
}
