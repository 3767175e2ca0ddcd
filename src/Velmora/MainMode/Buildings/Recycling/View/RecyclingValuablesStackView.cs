namespace Velmora.MainMode.Buildings.Recycling.View;

/// <summary>A pile that shows how much a storage holds.</summary>
public sealed class RecyclingValuablesStackView : Behaviour
{
    /// <summary>From the bottom up.</summary>
    public required SceneObject[] Pieces { get; init; }

    /// <summary>One piece for each unit.</summary>
    public void SetCount(int count)
    {
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i].IsActive = i < count;
    }

    /// <summary>As full as the storage is. The first piece always shows, as a sample of what goes here.</summary>
    public void SetCount(int current, int max)
    {
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i].IsActive = (float)i / Pieces.Length <= (float)current / max;
    }
}
