using Platform.Assets;

namespace Velmora.Game.Common.Pooling;

/// <summary>Instances that stay where they are, such as the rows of a list: handed out in order, taken back all at once.</summary>
/// <typeparam name="T">A behaviour on the template's root.</typeparam>
public class PoolInPlace<T>
    where T : Behaviour
{
    public List<T> elements = [];
    public required ObjectTemplate prefab;

    private int _index;

    /// <summary>The next element, or a new one without a parent. The caller places and shows it.</summary>
    public T Pop()
    {
        GrowTo(_index + 1);
        var element = elements[_index++];
        OnBeforePop(element);
        return element;
    }

    /// <summary>Starts again from the first element, and hides none.</summary>
    public virtual void Reset() => _index = 0;

    /// <summary>Makes elements until there are <paramref name="count"/>.</summary>
    public virtual void WarmUp(int count) => GrowTo(count);

    protected virtual void OnBeforePop(T element) { }

    private void GrowTo(int count)
    {
        while (elements.Count < count)
            elements.Add(prefab.Instantiate().Get<T>());
    }
}
