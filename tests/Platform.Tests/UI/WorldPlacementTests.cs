using Platform.Cameras;
using Platform.UI;

namespace Platform.Tests.UI;

public sealed class WorldPlacementTests : InterfaceTest
{
    // At 5 m before a camera with a 90 degree view, 100 units of a panel at the usual scale are 72 pixels.
    private const float PlateSide = 72;
    private const float PixelsPerMetre = 72;

    /// <param name="plateX">Where the plate's anchor is seen, in window pixels.</param>
    /// <param name="blockedX">The middle of a 100 units square that keeps clear, level with the plate.</param>
    [Theory]
    [InlineData(640, 1000, 640, false)] // nothing in the way
    [InlineData(640, 720, 628, false)] // a little under it: it slides left, the least way out
    [InlineData(20, 1000, 42, false)] // half past the left edge: it slides in
    [InlineData(640, 640, 640, true)] // wholly under it, with no free place within its own size: it fades out
    public void APlateOverTheWorldStaysInsideTheWindowAndOffWhatKeepsClear(
        float plateX,
        float blockedX,
        float seenX,
        bool isCovered
    )
    {
        new SceneObject("Camera") { new Camera { FieldOfView = 90 } }.Spawn();
        var blocked = Show(new Widget { Width = 100, Height = 100 });
        blocked.KeepsClear = true;
        blocked.Offset = new(blockedX - Middle.X, 0);
        if (isCovered)
            (blocked.Width, blocked.Height) = (300, 300);
        var plate = ShowInWorld(new((plateX - Middle.X) / PixelsPerMetre, 0, 5));
        Game.Step();

        var painted = new RecordingCanvas().Shapes;
        Assert.Equal(isCovered, plate.IsCovered);
        if (isCovered)
            Assert.Empty(painted);
        else
        {
            var area = Assert.Single(painted).Area;
            Assert.Equal((seenX, PlateSide), (MathF.Round(area.Centre.X), MathF.Round(area.Width)));
            Assert.False(area.Overlaps(blocked.WindowRect));
        }
    }

    [Fact]
    public void APlateThatPassesAcrossWhatKeepsClearGlidesToItsOtherSideAndFadesWhereItStands()
    {
        new SceneObject("Camera") { new Camera { FieldOfView = 90 } }.Spawn();
        var blocked = Show(new Widget { Width = 40, Height = 100 });
        blocked.KeepsClear = true;
        var plate = ShowInWorld(new(-80 / PixelsPerMetre, 0, 5));
        Game.Step();

        // Its anchor crosses the column at 2 pixels a frame; the free side changes from left to right on the way.
        var (seen, steps, largest) = (Seen(), new List<float>(), 0f);
        for (var x = -80; x <= 80; x += 2)
        {
            plate.SceneObject.LocalPosition = new(x / PixelsPerMetre, 0, 5);
            Game.Step();
            steps.Add(Seen() - seen);
            largest = MathF.Max(largest, MathF.Abs(Seen() - seen));
            seen = Seen();
            Assert.False(plate.IsCovered);
        }
        Game.Advance(0.3f);
        Assert.InRange(largest, 1, 40);
        Assert.Contains(steps, step => step > 8);
        Assert.False(plate.IsGliding);
        Assert.False(plate.WindowRect.Overlaps(blocked.WindowRect));
        Assert.True(plate.WindowRect.Min.X > blocked.WindowRect.Max.X);

        // Made too large to get round, it fades out beside the column, where it was last seen, not back under it.
        var beside = plate.WindowRect;
        (blocked.Width, blocked.Height) = (600, 300);
        Game.Step();
        Assert.True(plate.IsCovered);
        Assert.Equal(beside, plate.WindowRect);

        float Seen() => plate.WindowRect.Centre.X;
    }

    [Fact]
    public void AWidgetHeldOverTheWorldSlidesWithoutGarbageAndTakesThePointerWhereItIsSeen()
    {
        Show(new Widget { Width = 40, Height = 40 }).KeepsClear = true;
        var holder = Show(
            new Widget
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Floats = true,
            }
        );
        holder.HoldsWorldWidgets = true;
        var button = Make(
            new Panel
            {
                Style = Plain,
                Width = 60,
                Height = 60,
                BlocksPointer = true,
            }
        );
        button.SceneObject.Spawn(holder.SceneObject);
        Game.Step(3);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        var seen = button.WindowRect;
        // Every way out is as short; the first tried is down.
        Assert.Equal(new Vector2(640, 360 - 20 - 6 - 30), seen.Centre);
        Assert.Same(button, UserInterface.WidgetAt(seen.Centre));
    }
}
