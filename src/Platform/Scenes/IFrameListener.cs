namespace Platform.Scenes;

/// <summary>A behaviour that is called once in every frame, at any time scale.</summary>
public interface IFrameListener
{
    void OnFrame();
}
