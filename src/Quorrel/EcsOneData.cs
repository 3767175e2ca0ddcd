namespace Quorrel;

/// <summary>
/// The record of one data type. Creating or replacing the data stores a new record, and whoever kept this one goes on
/// seeing the old value.
/// </summary>
public sealed class EcsOneData<T>(bool isCreateDefault) : OneData
    where T : struct
{
    private T _data;
    private bool _isSet = isCreateDefault;

    public ref T GetData() => ref _data;

    /// <summary>Whether a value has been given.</summary>
    public bool IsExist() => _isSet;

    public void SetData(in T data)
    {
        _data = data;
        _isSet = true;
    }

    public void SetDataIfNotExist(in T data)
    {
        if (!_isSet)
            SetData(data);
    }

    public override object GetDataObject() => _data;

    public override void SetDataObject(object data) => _data = (T)data;
}
