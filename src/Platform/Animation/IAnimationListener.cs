namespace Platform.Animation;

/// <summary>A behaviour that hears the clip events of the animator or clip player on its own object.</summary>
public interface IAnimationListener
{
    void EmitEvent(string eventName);
}
