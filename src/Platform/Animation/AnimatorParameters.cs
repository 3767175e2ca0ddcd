namespace Platform.Animation;

/// <summary>One animator's parameter values. Flags and triggers count as 0 or 1; an unknown parameter stays 0.</summary>
internal sealed class AnimatorParameters(int[] hashes)
{
    private readonly float[] _values = new float[hashes.Length];

    public float this[int hash] => Array.IndexOf(hashes, hash) is >= 0 and var slot ? _values[slot] : 0;

    /// <returns>Whether the value changed.</returns>
    public bool Set(int hash, float value)
    {
        var slot = Array.IndexOf(hashes, hash);
        if (slot < 0 || _values[slot] == value)
            return false;

        _values[slot] = value;
        return true;
    }

    /// <summary>Whether every test holds. If so, the triggers among them are cleared.</summary>
    public bool TryConsume(When when)
    {
        foreach (var test in when.Tests)
        {
            var value = this[test.Parameter];
            if (!(value >= test.Min && value <= test.Max))
                return false;
        }

        foreach (var test in when.Tests)
        {
            if (test.IsTrigger)
                Set(test.Parameter, 0);
        }

        return true;
    }

    public void Clear() => Array.Clear(_values);
}
