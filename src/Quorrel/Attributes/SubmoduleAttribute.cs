using Quorrel.Exceptions;

namespace Quorrel.Attributes;

/// <summary>
/// Makes a module a child of another: it runs inside its parent's passes and sees what the parent publishes.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SubmoduleAttribute : Attribute
{
    public readonly Type parent;
    public readonly bool initWithParent;
    public readonly bool activeWithParent;

    public SubmoduleAttribute(Type parent, bool initWithParent, bool activeWithParent)
    {
        if (activeWithParent && !initWithParent)
        {
            throw new SubmoduleException(
                $"Submodule can't be activated with parent, but not initialized with parent {parent.Name}"
            );
        }

        this.parent = parent;
        this.initWithParent = initWithParent;
        this.activeWithParent = activeWithParent;
    }
}
