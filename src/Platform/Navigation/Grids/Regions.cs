namespace Platform.Navigation.Grids;

/// <summary>Numbers the connected patches of a grid's free cells, so that no search is spent on an unreachable goal.</summary>
internal sealed class Regions(ushort[] blockers, int width)
{
    private const int Unlabelled = 0;

    private readonly int[] _labels = new int[blockers.Length];
    private readonly Stack<int> _seeds = new();
    private bool _isStale = true;

    public void Invalidate() => _isStale = true;

    public int Of(int index)
    {
        if (_isStale)
            Relabel();
        return _labels[index];
    }

    // Whole runs of a row are found and labelled at once, which is many times faster than a flood cell by cell.
    private void Relabel()
    {
        _isStale = false;
        Array.Clear(_labels);
        var label = Unlabelled;
        for (var run = NextRun(0, blockers.Length); run >= 0; run = NextRun(EndOfRun(run), blockers.Length))
        {
            if (_labels[run] == Unlabelled)
                Flood(run, ++label);
        }
    }

    private void Flood(int seed, int label)
    {
        _seeds.Push(seed);
        while (_seeds.TryPop(out var index))
        {
            if (_labels[index] != Unlabelled)
                continue;

            var start = blockers.AsSpan(0, index).LastIndexOfAnyExcept((ushort)0) + 1;
            var end = EndOfRun(index);
            _labels.AsSpan(start..end).Fill(label);
            SeedRuns(start - width, end - width);
            SeedRuns(start + width, end + width);
        }
    }

    private void SeedRuns(int start, int end)
    {
        for (var run = NextRun(start, end); run >= 0; run = NextRun(EndOfRun(run), end))
            _seeds.Push(run);
    }

    private int NextRun(int start, int end) =>
        start < end && blockers.AsSpan(start..end).IndexOf((ushort)0) is >= 0 and var offset ? start + offset : -1;

    private int EndOfRun(int index) => index + blockers.AsSpan(index).IndexOfAnyExcept((ushort)0);
}
