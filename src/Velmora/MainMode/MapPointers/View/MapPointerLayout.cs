using Platform.UI;

namespace Velmora.MainMode.MapPointers.View;

/// <summary>
/// Shares the edge of the screen out among the shown pointers, so that none covers another or a widget that they keep
/// clear of, and each stays as near as it can to where it points. A place on the edge is its distance clockwise from
/// the middle of the top edge; the free stretches of the edge, laid end to end, make the line on which they spread.
/// </summary>
public sealed class MapPointerLayout
{
    private readonly List<MapPointerView> _views = [];
    private readonly List<float> _places = [];
    private readonly List<int> _order = [];
    private readonly List<(float From, float To)> _blocked = [];
    private readonly List<(float From, float To)> _free = [];
    private readonly List<(int First, int Count, float Sum)> _groups = [];
    private Vector2 _reach;
    private float _perimeter;

    /// <summary>Takes a pointer that <see cref="MapPointerView.SetPosition"/> has placed this frame.</summary>
    public void Add(MapPointerView view) => _views.Add(view);

    /// <summary>Moves the pointers taken since the last call as little as need be, and forgets them.</summary>
    public void Arrange()
    {
        if (_views.Count > 0 && _views[0].Reach is { X: > 0, Y: > 0 } reach)
        {
            (_reach, _perimeter) = (reach, 4 * (reach.X + reach.Y));
            Block(_views[0]);
            FindFree();
            if (FreeLength() > 0)
            {
                foreach (var view in _views)
                    _places.Add(ToFree(PlaceOf(view.SelfRect.Offset)));
                Spread(_views[0].SelfRect.Size.X);
                for (var i = 0; i < _views.Count; i++)
                    _views[i].SelfRect.Offset = PointAt(FromFree(_places[i]));
            }
        }

        _views.Clear();
        _places.Clear();
        _blocked.Clear();
        _free.Clear();
    }

    // Pointers that would be too close are moved as a group, to the mean of where each of them would have it.
    private void Spread(float spacing)
    {
        var (length, isRound) = (FreeLength(), _blocked.Count == 0);
        spacing = MathF.Min(spacing, length / _places.Count);
        SortPlaces();
        if (isRound)
            CutAtWidestGap(length);

        _groups.Clear();
        for (var k = 0; k < _order.Count; k++)
        {
            _groups.Add((k, 1, _places[_order[k]]));
            while (
                _groups.Count > 1
                && Start(_groups[^2], spacing) + _groups[^2].Count * spacing > Start(_groups[^1], spacing)
            )
            {
                var (before, last) = (_groups[^2], _groups[^1]);
                _groups.RemoveAt(_groups.Count - 1);
                _groups[^1] = (before.First, before.Count + last.Count, before.Sum + last.Sum);
            }
        }

        foreach (var group in _groups)
        {
            for (var m = 0; m < group.Count; m++)
                _places[_order[group.First + m]] = Start(group, spacing) + m * spacing;
        }

        if (isRound)
        {
            for (var i = 0; i < _places.Count; i++)
                _places[i] = Wrap(_places[i], length);
            return;
        }

        // Both ends of the line are the side of a widget.
        for (var k = 0; k < _order.Count; k++)
            _places[_order[k]] = MathF.Max(_places[_order[k]], k == 0 ? 0 : _places[_order[k - 1]] + spacing);
        for (var k = _order.Count - 1; k >= 0; k--)
        {
            var highest = k == _order.Count - 1 ? length : _places[_order[k + 1]] - spacing;
            _places[_order[k]] = MathF.Min(_places[_order[k]], highest);
        }
    }

    private static float Start((int First, int Count, float Sum) group, float spacing) =>
        (group.Sum - spacing * group.Count * (group.Count - 1) / 2) / group.Count;

    private void SortPlaces()
    {
        _order.Clear();
        for (var i = 0; i < _places.Count; i++)
        {
            var at = _order.Count;
            while (at > 0 && _places[_order[at - 1]] > _places[i])
                at--;
            _order.Insert(at, i);
        }
    }

    // Round an edge that nothing breaks, the line starts after the widest gap and runs once round.
    private void CutAtWidestGap(float length)
    {
        var (widest, first) = (-1f, 0);
        for (var k = 0; k < _order.Count; k++)
        {
            var gap = Wrap(_places[_order[(k + 1) % _order.Count]] - _places[_order[k]], length);
            if (gap > widest)
                (widest, first) = (gap, (k + 1) % _order.Count);
        }

        var start = _places[_order[first]];
        for (var i = 0; i < _places.Count; i++)
            _places[i] = start + Wrap(_places[i] - start, length);
        SortPlaces();
    }

    // The stretches of the edge where a pointer would cover one of the widgets, merged where they meet.
    private void Block(MapPointerView view)
    {
        var half = view.SelfRect.Size / 2;
        foreach (var group in view.KeepClearOf)
        {
            if (!group.SceneObject.IsActiveInHierarchy)
                continue;
            var parts = group.SceneObject.Children;
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].IsActiveInHierarchy && parts[i].Find<Widget>() is { } part)
                    Block(LocalRect(view.RootRect, part.WindowRect), half);
            }
        }

        // Two pointers that both stand near a corner, one on each edge, would cover each other.
        var r = _reach;
        foreach (var corner in (ReadOnlySpan<float>)[r.X, r.X + 2 * r.Y, 3 * r.X + 2 * r.Y, 3 * r.X + 4 * r.Y])
            AddBlocked(corner - half.X, MathF.Min(corner + half.X, _perimeter));

        for (var i = 1; i < _blocked.Count; i++)
        {
            for (var j = i; j > 0 && _blocked[j].From < _blocked[j - 1].From; j--)
                (_blocked[j], _blocked[j - 1]) = (_blocked[j - 1], _blocked[j]);
        }

        for (var i = _blocked.Count - 1; i > 0; i--)
        {
            if (_blocked[i].From > _blocked[i - 1].To)
                continue;
            _blocked[i - 1] = (_blocked[i - 1].From, MathF.Max(_blocked[i - 1].To, _blocked[i].To));
            _blocked.RemoveAt(i);
        }
    }

    private void Block(Rect widget, Vector2 half)
    {
        var (min, max, r) = (widget.Min - half, widget.Max + half, _reach);
        if (min.Y < r.Y && r.Y < max.Y && Overlap(min.X, max.X, r.X) is (var left, var right))
        {
            if (right > 0)
                AddBlocked(MathF.Max(left, 0), right);
            if (left < 0)
                AddBlocked(_perimeter + left, _perimeter + MathF.Min(right, 0));
        }

        if (min.X < r.X && r.X < max.X && Overlap(min.Y, max.Y, r.Y) is (var low, var high))
            AddBlocked(r.X + r.Y - high, r.X + r.Y - low);
        if (min.Y < -r.Y && -r.Y < max.Y && Overlap(min.X, max.X, r.X) is (var west, var east))
            AddBlocked(2 * r.X + 2 * r.Y - east, 2 * r.X + 2 * r.Y - west);
        if (min.X < -r.X && -r.X < max.X && Overlap(min.Y, max.Y, r.Y) is (var bottom, var top))
            AddBlocked(3 * r.X + 3 * r.Y + bottom, 3 * r.X + 3 * r.Y + top);
    }

    private void AddBlocked(float from, float to)
    {
        if (to > from)
            _blocked.Add((from, to));
    }

    // The part of a span that lies along an edge running from -reach to reach.
    private static (float, float)? Overlap(float from, float to, float reach)
    {
        var (low, high) = (MathF.Max(from, -reach), MathF.Min(to, reach));
        return high > low ? (low, high) : null;
    }

    private static Rect LocalRect(Widget root, Rect window)
    {
        var (a, b) = (root.WindowToLocal(window.Min), root.WindowToLocal(window.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // What is left of the edge, each stretch from the end of one blocked stretch to the start of the next, round.
    private void FindFree()
    {
        if (_blocked.Count == 0)
        {
            _free.Add((0, _perimeter));
            return;
        }

        for (var k = 0; k < _blocked.Count; k++)
        {
            var next = k + 1 < _blocked.Count ? _blocked[k + 1].From : _blocked[0].From + _perimeter;
            if (next > _blocked[k].To)
                _free.Add((_blocked[k].To, next));
        }
    }

    private float FreeLength()
    {
        var length = 0f;
        foreach (var (from, to) in _free)
            length += to - from;
        return length;
    }

    // From a place on the edge to the line of free stretches: a blocked place goes to the nearer end of its stretch.
    private float ToFree(float place)
    {
        var (before, best, bestDistance) = (0f, 0f, float.MaxValue);
        foreach (var (from, to) in _free)
        {
            var at = place < from ? place + _perimeter : place;
            var clamped = Math.Clamp(at, from, to);
            var distance = MathF.Min(MathF.Abs(clamped - at), _perimeter - MathF.Abs(clamped - at));
            if (distance < bestDistance)
                (best, bestDistance) = (before + clamped - from, distance);
            before += to - from;
        }

        return best;
    }

    private float FromFree(float along)
    {
        foreach (var (from, to) in _free)
        {
            if (along <= to - from)
                return Wrap(from + along, _perimeter);
            along -= to - from;
        }

        return Wrap(_free[^1].To, _perimeter);
    }

    private static float Wrap(float place, float length) => ((place % length) + length) % length;

    private float PlaceOf(Vector2 offset)
    {
        var r = _reach;
        if (offset.Y >= r.Y - 0.01f)
            return Wrap(offset.X, _perimeter);
        if (offset.X >= r.X - 0.01f)
            return r.X + r.Y - offset.Y;
        if (offset.Y <= -r.Y + 0.01f)
            return 2 * r.X + 2 * r.Y - offset.X;
        return 3 * r.X + 3 * r.Y + offset.Y;
    }

    private Vector2 PointAt(float place)
    {
        var r = _reach;
        if (place < r.X)
            return new(place, r.Y);
        if (place < r.X + 2 * r.Y)
            return new(r.X, r.X + r.Y - place);
        if (place < 3 * r.X + 2 * r.Y)
            return new(2 * r.X + 2 * r.Y - place, -r.Y);
        if (place < 3 * r.X + 4 * r.Y)
            return new(-r.X, place - 3 * r.X - 3 * r.Y);
        return new(place - _perimeter, r.Y);
    }
}
