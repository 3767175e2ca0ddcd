using Platform.Scenes;

namespace Platform.Drawing;

/// <summary>A behaviour that the window reads while it runs.</summary>
/// <typeparam name="TKind">The class under which the window looks it up.</typeparam>
public abstract class Drawn<TKind> : Behaviour
    where TKind : Drawn<TKind>
{
    private static readonly PerBoot<LiveList<TKind>> Registered = new();

    /// <summary>All of the kind that are enabled on active objects, in the order they became so.</summary>
    public static LiveList<TKind> Running => Registered.Value;

    protected override void OnEnable() => Running.Add((TKind)this);

    protected override void OnDisable() => Running.Remove((TKind)this);
}
