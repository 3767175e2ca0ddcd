/*
 * Checks where widgets end up and how large they are: anchors under window scaling, rows, columns
 * and grids, filling and floating children, and how much work a change causes. Expected numbers
 * follow from the given sizes, gaps and paddings, in a window of 1280 by 720 unless a test resizes
 * it, with Y pointing up. Several checks read a size right after a change with no step between, so
 * they also require that the layout is up to date when it is read.
 */
using Platform.UI;
using Platform.UI.Layouts;

namespace Platform.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(720, 1280, 1)]
    [InlineData(800, 600, 0.8f)]
    [InlineData(3840, 2160, 3)]
    public void AnchorsAndPositionsAreWindowPixelsUnderAnyScaling(float width, float height, float scale)
    {
        var corner = Show(
            new Widget
            {
                Width = 100,
                Height = 40,
                Anchor = Anchors.TopRight,
                Offset = new(-10, -20),
            }
        );
        var marker = Show(new Widget { Width = 50, Height = 50 });

        // The scale is window pixels per layout unit. At 800 by 600 it is 0.8, so the offset puts
        // the top right corner at (792, 584) and 100 by 60 units cover 80 by 48 pixels.
        Viewport.Size = new(width, height);
        Game.Step();
        // Position is in window pixels whatever the scale, and has to survive the layout that the
        // height change below causes.
        marker.SceneObject.Position = new(200, 100, 30);
        corner.Height = 60;
        Game.Step();

        AssertNear(Viewport.Size - new Vector2(10, 20) * scale, corner.WindowRect.Max);
        AssertNear(new Vector2(100, 60) * scale, corner.WindowRect.Size);
        AssertNear(corner.WindowRect.Centre, corner.SceneObject.Position.AsVector2());
        AssertNear(new(200, 100), marker.WindowRect.Centre);
        AssertNear(new(25, 0), marker.WindowToLocal(new(200 + 25 * scale, 100)));
    }

    [Fact]
    public void APositiveAngleTurnsCounterClockwise()
    {
        var tip = Make(new Widget { Offset = new(0, 100) });
        Show(new Widget(), tip).SceneObject.LocalRotation = Rotations.Euler(0, 0, 90);

        AssertNear(Middle + new Vector2(-100, 0), tip.WindowRect.Centre);
    }

    [Fact]
    public void ARowFitsItsActiveChildrenInOrder()
    {
        Widget[] items = [Block(10, 30), Block(20, 10), Block(40, 10)];
        var row = Show(new Widget { Layout = Layout.Row(gap: 5), Padding = 2 }, items);
        // 10 + 20 + 40, two gaps of 5 and a padding of 2 on both sides make 84; the tallest child
        // gives 30 + 4.
        Assert.Equal(new(84, 34), row.Size);

        items[1].SceneObject.IsActive = false;
        items[2].SceneObject.SiblingIndex = 0;
        // The row owns its children's positions, so this one is overwritten. Widths of 40 and 10
        // with a gap of 5 span 55 about the middle, starting at -27.5, which puts the centres at
        // -7.5 and 22.5.
        items[0].SceneObject.LocalPosition = new(999, 999, 0);
        Game.Step();

        Assert.Equal(new(-7.5f, 0, 0), items[2].SceneObject.LocalPosition);
        Assert.Equal(new(22.5f, 0, 0), items[0].SceneObject.LocalPosition);

        items[2].SceneObject.DestroyNow();
        Assert.Equal(new(14, 34), row.Size);
    }

    [Fact]
    public void FillersShareWhatIsLeftAndFloatersTakeNoRoom()
    {
        Widget[] items = [Block(50, 40), Block(Length.Fill, Length.Fill), Block(10, Length.Fill)];
        var badge = Make(
            new Widget
            {
                Width = 20,
                Height = 20,
                Floats = true,
                Anchor = Anchors.TopRight,
                Pivot = Anchors.Centre,
            }
        );
        var column = Show(
            new Widget { Height = 200, Layout = Layout.Column(gap: 10, Anchors.TopLeft) },
            [.. items, badge]
        );

        // Of 200, the fixed child takes 40 and two gaps take 20, and the fillers split the other
        // 140. Were the badge given a place, it would cost another 30 and leave them 55 each.
        Assert.Equal(new(50, 70), items[1].Size);
        Assert.Equal(column.WindowRect.Min, items[2].WindowRect.Min);
        Assert.Equal(column.WindowRect.Max, badge.WindowRect.Centre);
    }

    [Theory]
    [InlineData(170, 3, 110)]
    [InlineData(169, 2, 170)]
    [InlineData(10, 1, 290)]
    public void AGridWrapsToItsWidth(float width, int columns, float height)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Block(Length.Fill, Length.Fill)).ToArray();
        var grid = Show(new Widget { Width = width, Layout = Layout.Grid(new(50, 50), gap: 10) }, cells);

        // Three columns need 3 * 50 + 2 * 10 = 170, so 169 gives two, and even a width of 10 keeps
        // one. Five cells in two rows are 110 high, in three 170 and in five 290.
        Assert.Equal(height, grid.Size.Y);
        // The cell whose index equals the column count is the first of the second row, one cell
        // and one gap lower.
        Assert.Equal(cells[0].WindowRect.Moved(0, -60), cells[columns].WindowRect);
    }

    [Fact]
    public void AHiddenScreenKnowsItsSizes()
    {
        var (kept, dropped) = (Block(Length.Fill, 10), Block(100, 10));
        var screen = Make(new Widget { Width = Length.Fill, Layout = Layout.Row() }, kept, dropped);
        screen.SceneObject.IsActive = false;
        screen.SceneObject.Spawn(Layer.SceneObject);
        // The filler gets 1280 - 100 although the screen was switched off before it was spawned.
        Assert.Equal(1180, kept.Size.X);

        dropped.SceneObject.IsActive = false;
        Assert.Equal(1280, kept.Size.X);
    }

    [Fact]
    public void OnlyWhatChangedIsLaidOutAndACounterMakesNoGarbage()
    {
        var counter = Make(new Label { Style = Style });
        Show(new Widget { Layout = Layout.Row() }, counter, Block(10, 10));
        Show(new Widget { Layout = Layout.Column() }, [.. Enumerable.Range(0, 50).Select(_ => Block(10, 10))]);
        counter.SetNumber(1000);
        // The first number and two frames pass before measuring starts, so that one-time work is
        // not counted.
        Game.Step(2);
        var (arranged, allocated) = (UserInterface.Arrangements, GC.GetAllocatedBytesForCurrentThread());

        counter.SetNumber(1000);
        Game.Step(10);
        var arrangedAtRest = UserInterface.Arrangements - arranged;
        counter.SetNumber(-42);
        Game.Step();

        // Memory is compared before the other assertions, which could allocate and be counted
        // themselves.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(0, arrangedAtRest);
        // Three arrangements are too few to have gone through the fifty blocks of the other
        // column.
        Assert.Equal(3, UserInterface.Arrangements - arranged);
        Assert.Equal("-42", counter.Text);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
