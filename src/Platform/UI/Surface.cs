namespace Platform.UI;

/// <summary>The top of a tree of widgets. A tree is shown while its surface is enabled.</summary>
public abstract class Surface : Widget
{
    private protected Surface() { }

    protected override void OnEnable() => UserInterface.Add(this);

    protected override void OnDisable() => UserInterface.Remove(this);
}
