namespace Platform.Navigation;

/// <summary>What an agent travels on. Areas and obstacles of one terrain mean nothing on the other.</summary>
public enum Terrain
{
    Land,
    Water,
}
