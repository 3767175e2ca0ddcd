using System.Diagnostics.CodeAnalysis;
using Quorrel.Exceptions;

namespace Quorrel.Modules;

public abstract partial class EcsModule
{
    // Sorted by order key, and replaced rather than changed, so a walk survives a reordering.
    private Submodule[] _submodules = [];

    public EcsModule? Parent { get; private set; }

    [MemberNotNullWhen(true, nameof(Parent))]
    public bool IsSubmodule => Parent is not null;

    public bool IsInitWithParent { get; private set; }

    public bool IsActiveWithParent { get; private set; }

    private IEnumerable<EcsModule> Children => _submodules.Select(child => child.Module);

    /// <summary>Registers a child under the key that <see cref="GetSubmodulesOrder"/> gives for its class.</summary>
    public virtual void AddSubmodule(EcsModule module) =>
        AddSubmodule(module, GetSubmodulesOrder().GetValueOrDefault(module.ConcreteType));

    /// <summary>Registers a child after the others of its order key.</summary>
    public virtual void AddSubmodule(EcsModule module, int order) =>
        _submodules = [.. _submodules.Append(new Submodule(module, order)).OrderBy(child => child.Order)];

    /// <exception cref="SubmoduleException">The module is not a child of this one.</exception>
    public virtual void SetSubmoduleOrder(EcsModule module, int order)
    {
        if (!Children.Contains(module))
            throw new SubmoduleException(
                $"Module {module.ConcreteType.Name} is not a submodule of {ConcreteType.Name}"
            );

        _submodules = Array.FindAll(_submodules, child => child.Module != module);
        AddSubmodule(module, order);
    }

    internal void MarkSubmodule(EcsModule parent, bool initWithParent, bool activeWithParent)
    {
        Parent = parent;
        IsInitWithParent = initWithParent;
        IsActiveWithParent = activeWithParent;
    }

    private async Task SetupSubmodules()
    {
        foreach (var wave in _submodules.Where(child => child.Module.IsInitWithParent).GroupBy(child => child.Order))
            await Task.WhenAll(wave.Select(child => child.Module.StartInit()));
    }

    private void SetSubmodulesActive(bool isActive)
    {
        foreach (var child in Children.Where(child => child.IsActiveWithParent))
            child.SetActive(isActive);
    }

    private sealed record Submodule(EcsModule Module, int Order);
}
