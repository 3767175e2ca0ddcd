namespace Platform;

/// <summary>Holds game state in a static field: every boot starts with a new <typeparamref name="T"/>.</summary>
public sealed class PerBoot<T>
    where T : class, new()
{
    private T? _value;
    private int _bootNumber;

    public T Value
    {
        get
        {
            if (_value is null || _bootNumber != Engine.BootNumber)
                (_value, _bootNumber) = (new T(), Engine.BootNumber);
            return _value;
        }
    }
}
