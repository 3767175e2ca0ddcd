using Quorrel.Utils;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly Map<OneData> _oneDatas = new();

    /// <summary>Raised with the data type and its new record, on a replace too.</summary>
    public event Action<Type, OneData>? OnOneDataCreated;

    public event Action<Type>? OnOneDataRemoved;

    /// <summary>Every record, in the order this world first stored their types.</summary>
    public IEnumerable<OneData> OneDataCollection => _oneDatas.Values;

    /// <summary>The world's one value of a type, in place. A default one is created when there is none.</summary>
    public ref T OneData<T>()
        where T : struct =>
        ref _oneDatas.TryGet<T>(out var record) ? ref ((EcsOneData<T>)record).GetData() : ref CreateOneData<T>();

    /// <summary>Stores a new record. References and records obtained earlier stay with the old one.</summary>
    public ref T CreateOneData<T>(T data = default, bool updateGeneration = true)
        where T : struct
    {
        var record = new EcsOneData<T>(isCreateDefault: false);
        record.SetDataIfNotExist(data);
        if (_oneDatas.TryGet<T>(out var old))
            record.generation = old.generation;
        if (updateGeneration)
            record.generation++;

        _oneDatas.Add<T>(record);
        OnOneDataCreated?.Invoke(typeof(T), record);
        return ref record.GetData();
    }

    /// <summary>Stores a new record of the same generation.</summary>
    public ref T ReplaceOneData<T>(T data = default)
        where T : struct => ref CreateOneData(data, updateGeneration: false);

    /// <summary>How often the record has been created since its last removal; -1 when there is none.</summary>
    public int OneDataGeneration<T>()
        where T : struct => _oneDatas.TryGet<T>(out var record) ? record.generation : -1;

    public bool IsOneDataExists<T>()
        where T : struct => _oneDatas.TryGet<T>(out _);

    public void RemoveOneData<T>()
        where T : struct => RemoveOneData(typeof(T));

    public void RemoveOneData(Type type)
    {
        if (_oneDatas.Remove(type))
            OnOneDataRemoved?.Invoke(type);
    }

    /// <summary>The record of a closed <see cref="EcsOneData{T}"/> type, or null.</summary>
    public OneData? GetOneData(Type containerType) => GetOneDataWrapper(containerType.GenericTypeArguments[0]);

    /// <summary>The record of a data type, or null.</summary>
    public OneData? GetOneDataWrapper(Type dataType) => _oneDatas.Find(dataType);
}
