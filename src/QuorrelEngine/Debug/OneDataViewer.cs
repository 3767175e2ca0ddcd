using Quorrel;

namespace QuorrelEngine.Debug;

/// <summary>Stands for one one-data record in the inspection view.</summary>
public sealed class OneDataViewer : Behaviour
{
    public event Action? OnUpdate;

    public Type DataType { get; private set; } = null!;

    public OneData Data { get; private set; } = null!;

    public void Init(Type type, OneData data)
    {
        DataType = type;
        Data = data;
        SceneObject.Name = $"{type.Name} [Gen {data.generation}]";
    }

    /// <summary>Writes an edited value into the record.</summary>
    public void UpdateData(object value) => Data.SetDataObject(value);

    public void RiseUpdate() => OnUpdate?.Invoke();
}
