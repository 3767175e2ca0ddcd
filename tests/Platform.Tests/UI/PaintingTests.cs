/*
 * Checks what the interface paints, by changing widgets, letting time pass and then creating a
 * recording canvas. Each canvas holds a single picture, so a test makes a new one after every
 * change it wants to see. Shapes are compared in painting order, a parent before its child and a
 * far world panel before a near one.
 */
using Platform.Cameras;
using Platform.UI;
using Platform.UI.Controls;

namespace Platform.Tests.UI;

public sealed class PaintingTests : InterfaceTest
{
    [Fact]
    public void AGroupFadesItsContentWhileAColourFadesOnlyItsOwner()
    {
        var inner = Make(
            new Panel
            {
                Style = Plain,
                Width = 10,
                Height = 10,
            }
        );
        var outer = Show(new Panel { Style = Plain }, inner);

        outer.FadeTo(0.5f, seconds: 0.1f);
        outer.FadeColorTo(0.5f, seconds: 0.1f);
        Game.Advance(0.2f);

        // The outer panel comes first and has both fades, 0.5 * 0.5 = 0.25; the inner one gets
        // only the group's half.
        Assert.Equal([0.25f, 0.5f], new RecordingCanvas().Shapes.Select(shape => shape.Top.A));
    }

    [Theory]
    [InlineData(FillMode.Linear, 0.25f, 50, 1)]
    [InlineData(FillMode.Linear, 7, 200, 1)]
    [InlineData(FillMode.Radial, 0.25f, 200, 0.25f)]
    public void AFillShowsItsShare(FillMode mode, float fill, float width, float sweep)
    {
        // A linear fill cuts the width, 0.25 * 200 = 50 from the left edge at 540; a radial one
        // keeps the area and cuts the sweep. A fill of 7 counts as 1.
        Show(
            new Panel
            {
                Style = Plain,
                Width = 200,
                Height = 20,
                FillMode = mode,
                Fill = fill,
            }
        );
        Show(
            new Panel
            {
                Style = Plain,
                Width = 200,
                Height = 20,
                FillMode = mode,
                Fill = -1,
            }
        );
        Game.Step();

        // A single shape also proves that the second panel, with its fill below zero, paints
        // nothing.
        var shape = Assert.Single(new RecordingCanvas().Shapes);

        Assert.Equal((540, width, sweep), (shape.Area.Min.X, shape.Area.Width, shape.Sweep));
    }

    [Fact]
    public void AButtonShowsHoveringPressingAndBeingDisabledEvenInAPausedGame()
    {
        var button = Show(
            new Button(),
            Make(
                new Panel
                {
                    Style = new(new Color(0, 0.8f, 0)),
                    Width = 100,
                    Height = 50,
                }
            )
        );
        // Game time stands still from here, so the changes of size below must not depend on it.
        Time.Scale = 0;

        MoveTo(Middle);
        Game.Advance(0.2f);
        Assert.True(new RecordingCanvas().Shapes[0].Area.Width > 100);

        Press(Middle);
        Game.Advance(0.2f);
        Assert.True(new RecordingCanvas().Shapes[0].Area.Width < 100);

        button.IsInteractable = false;
        var face = new RecordingCanvas().Shapes[0].Top;
        // The face was pure green, so red close to green means that it has lost its colour.
        Assert.Equal(face.R, face.G, 0.05f);
    }

    [Fact]
    public void WorldPanelsFaceTheCameraFarOnesFirstAndNoneFromBehind()
    {
        new SceneObject("Camera") { new Camera { FieldOfView = 90 } }.Spawn();
        foreach (var depth in new[] { 5, -5, 10 })
            ShowInWorld(new(1, 0, depth), Rotations.Yaw(70));
        Game.Step();

        // A view of 90 degrees over 720 pixels gives 360 / depth pixels a metre: 72 at 5 m, 36 at
        // 10 m. At x = 1 the centres are 640 + 72 and 640 + 36. The full widths in spite of the
        // yaw show that the panels face the camera, and the one at -5 is missing.
        var areas = new RecordingCanvas().Shapes.Select(shape =>
            (MathF.Round(shape.Area.Centre.X), MathF.Round(shape.Area.Width))
        );

        Assert.Equal([(676, 36), (712, 72)], areas);
    }
}
