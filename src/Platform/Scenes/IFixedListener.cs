namespace Platform.Scenes;

/// <summary>A behaviour that is called before every physics step.</summary>
public interface IFixedListener
{
    void OnFixedStep();
}
