/*
 * Draws the outline that InspectionTree computes as a scrolling column of rows, and feeds clicks
 * back into it. Open builds the scene objects once; after that OnFrame calls Refresh whenever
 * RefreshSeconds have passed, which fetches a new list of lines and writes it into the labels.
 * Row, label and line share one index, and a click uses that index to find the branch to toggle.
 */
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Layouts;
using Platform.UI.Text;

namespace QuorrelEngine.Debug;

/// <summary>
/// Shows a <see cref="DebugViewer"/> down the left of the window. A click on a line opens or closes it.
/// </summary>
public sealed class InspectionPanel : Behaviour, IFrameListener
{
    private const float RefreshSeconds = 0.25f;
    private const float PanelWidth = 480;
    private const float PanelPadding = 12;
    private const float RowHeight = 24;
    private const float Indent = 18;
    private const float FontSize = 16;

    private static readonly PanelStyle Backdrop = new(Color.Hex(0x101820, alpha: 0.88f));

    private readonly InspectionTree _tree;
    private readonly TextStyle _style;
    /// <summary>
    /// Grows in step with the children of _rows, since AddRow appends to both; Refresh depends on
    /// equal indices and neither is ever shortened.
    /// </summary>
    private readonly List<Label> _labels = [];
    private readonly SceneObject _rows = new("Rows");
    private List<InspectionTree.Line> _lines = [];
    /// <summary>
    /// Negative infinity makes the first OnFrame refresh at once, whatever the clock reads.
    /// </summary>
    private double _refreshedAt = double.NegativeInfinity;

    private InspectionPanel(DebugViewer viewer, Typeface typeface)
    {
        _tree = new InspectionTree(viewer);
        _style = new TextStyle(typeface, FontSize, Color.White);
    }

    /// <summary>Puts a panel in front of every screen. Destroying the returned object closes it.</summary>
    public static SceneObject Open(DebugViewer viewer, Typeface typeface)
    {
        var panel = new InspectionPanel(viewer, typeface);
        var layer = new SceneObject("Inspection")
        {
            new ScreenLayer { Order = int.MaxValue, IgnoresPointerSwitch = true },
            panel,
            panel.BuildList(),
        };
        layer.KeepAcrossSceneLoads();
        return layer;
    }

    public void OnFrame()
    {
        if (Time.UnscaledElapsed - _refreshedAt >= RefreshSeconds)
            Refresh();
    }

    private SceneObject BuildList()
    {
        var content = _rows.Add(new Widget { Width = Length.Fill, Layout = Layout.Column() });
        var list = new ScrollList
        {
            Content = content,
            Width = Length.Fill,
            Height = Length.Fill,
            Padding = PanelPadding,
            ThumbColor = Color.White,
        };
        return new SceneObject("Backdrop")
        {
            new Panel
            {
                Style = Backdrop,
                Width = PanelWidth,
                Height = Length.Fill,
                Anchor = Anchors.Left,
            },
            new SceneObject("List") { list, _rows },
        };
    }

    private void Refresh()
    {
        _refreshedAt = Time.UnscaledElapsed;
        _lines = _tree.Lines();
        // Rows are reused and only the shortfall is built: with 3 labels and 5 lines, this adds
        // rows 3 and 4.
        while (_labels.Count < _lines.Count)
            AddRow(_labels.Count);

        foreach (var (index, label) in _labels.Index())
        {
            // Surplus rows are hidden rather than destroyed, so after a shrink from 5 lines to 3,
            // rows 3 and 4 go inactive until the outline grows again.
            _rows.Children[index].IsActive = index < _lines.Count;
            if (index < _lines.Count)
                Show(_lines[index], label);
        }
    }

    private static void Show(InspectionTree.Line line, Label label)
    {
        label.Text = line.Text;
        label.Margin = new Insets(line.Depth * Indent, 0, 0, 0);
    }

    private void AddRow(int index)
    {
        var button = new Button
        {
            Width = Length.Fill,
            Height = RowHeight,
            Swells = false,
        };
        var label = new Label
        {
            Style = _style,
            Width = Length.Fill,
            Align = Anchors.Left,
            ReadsTags = false,
        };
        // The handler keeps the row's index, not its line, because the line shown in a row changes
        // from one refresh to the next.
        button.Clicked += () => Toggle(index);
        _labels.Add(label);
        _rows.Add(
            new SceneObject("Row")
            {
                button,
                new SceneObject("Text") { label },
            }
        );
    }

    private void Toggle(int index)
    {
        // Reads the list last drawn, so the click acts on what the row displays. Lines for values,
        // fields and childless objects without a viewer carry no branch.
        if (_lines[index].Branch is not { } branch)
            return;

        _tree.Toggle(branch);
        // Redraws immediately instead of leaving the old outline up for as much as a quarter of a
        // second.
        Refresh();
    }
}
