namespace Platform.Scenes;

/// <summary>A behaviour that is called late in every frame, after animation and before the camera moves.</summary>
public interface ILateListener
{
    void OnLateFrame();
}
