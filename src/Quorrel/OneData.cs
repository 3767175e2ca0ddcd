namespace Quorrel;

/// <summary>A record that a world keeps once, outside any entity, seen without its type.</summary>
public abstract class OneData
{
    /// <summary>How often a record of this type has been created since the last removal. Replacing does not count.</summary>
    public int generation;

    /// <summary>A boxed copy of the value.</summary>
    public abstract object GetDataObject();

    public abstract void SetDataObject(object data);
}
