using System.Globalization;
using System.Reflection;

namespace QuorrelEngine.Debug;

/// <summary>
/// The objects below a <see cref="DebugViewer"/> as the lines of an outline whose branches open and close.
/// </summary>
internal sealed class InspectionTree(DebugViewer viewer)
{
    private readonly HashSet<SceneObject> _opened = [];

    public void Toggle(SceneObject branch)
    {
        if (!_opened.Remove(branch))
            _opened.Add(branch);
    }

    public List<Line> Lines()
    {
        _opened.RemoveWhere(branch => branch.IsDestroyed);
        return [.. viewer.SceneObject.SelectMany(group => LinesOf(group, depth: 0))];
    }

    private static IEnumerable<object> ValuesOf(SceneObject branch)
    {
        if (branch.Find<OneDataViewer>() is { } oneData)
            return [oneData.Data.GetDataObject()];
        if (branch.Find<EntityViewer>() is not { } entity)
            return [];

        // A write through a reference raises no event, so the viewer's copies may be stale.
        entity.UpdateComponents();
        return entity.components.Values.SelectMany(values => values.Values);
    }

    private IEnumerable<Line> LinesOf(SceneObject branch, int depth)
    {
        var isOpen = _opened.Contains(branch);
        var canOpen =
            branch.Children.Count > 0 || branch.Behaviours.Any(shown => shown is EntityViewer or OneDataViewer);
        var marker = isOpen ? "- " : "+ ";
        yield return canOpen ? new Line(marker + branch.Name, depth, branch) : new Line(branch.Name, depth);
        if (!isOpen)
            yield break;

        foreach (var value in ValuesOf(branch))
        {
            yield return new Line(value.GetType().Name, depth + 1);
            foreach (var member in MembersOf(value))
                yield return new Line(member, depth + 2);
        }

        foreach (var line in branch.SelectMany(child => LinesOf(child, depth + 1)))
            yield return line;
    }

    private static IEnumerable<string> MembersOf(object value) =>
        value
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => string.Create(CultureInfo.InvariantCulture, $"{NameOf(field)} = {field.GetValue(value)}"));

    // The compiler names the field behind a property "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    /// <param name="Branch">What a click on the line opens or closes, if anything.</param>
    public readonly record struct Line(string Text, int Depth, SceneObject? Branch = null);
}
