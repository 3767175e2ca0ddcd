using Platform.Cameras;
using Platform.Localization;
using Platform.UI;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;
using Velmora.Playtest.Bot;

namespace Velmora.Tests.Interface;

/// <summary>The places the tour pictures, played as it plays them, at its window shapes and in both languages.</summary>
public sealed class WorldPlateTests
{
    // As often as the tour looks for something to picture.
    private const int FramesPerLook = 6;

    [Theory]
    [InlineData(1280, 720, null, 6)]
    [InlineData(720, 1280, null, 6)]
    [InlineData(1280, 720, "act-2.json", 43)]
    [InlineData(720, 1280, "act-3.json", 57)]
    public void NoPlateOverTheWorldLiesUnderTheHudOrPastTheWindowsEdge(int width, int height, string? saved, int quests)
    {
        using var game = HeadlessGame.Start(saved is null ? new GameSetup() : GameSetup.From(SaveFixtures.Load(saved)));
        Viewport.Size = new(width, height);
        var hud = game.Get<UIRoot>().Hud;
        var (looks, placed) = (0, 0);
        game.Stepped += Look;
        new Playtester(game).PlayQuests(quests);
        game.Stepped -= Look;
        Assert.True(placed > looks, $"{placed} plates seen in {looks} looks");

        void Look()
        {
            if (Time.Frame % FramesPerLook != 0)
                return;
            looks++;
            var window = new Rect(Vector2.Zero, Viewport.Size);
            var blocked = HudParts(hud).Select(Bounds).OfType<Rect>().ToList();
            foreach (var plate in Plates(game))
            {
                if (plate.IsCovered || Bounds(plate) is not { } seen)
                    continue;
                placed++;
                var name = $"{plate.SceneObject.Name} of {plate.SceneObject.Parent?.Name} at {seen}, look {looks}";
                Assert.True(seen.Intersect(window) == seen, $"{name} crosses the edge of {window}");
                var under = blocked.FindIndex(part => part.Overlaps(seen));
                Assert.True(under < 0, $"{name} lies under {(under < 0 ? null : blocked[under])}");
            }

            // The language changes at every look, so that each plate is seen in both, laid out anew.
            Localizer.Language = looks % 2 == 0 ? Localizer.English : Localizer.Russian;
        }
    }

    private static IEnumerable<Widget> HudParts(UIHudView hud)
    {
        Behaviour[] parts =
        [
            hud.Level,
            hud.QuestHudView,
            hud.BossDefeatText,
            hud.ValuablesTotalCounter,
            hud.ResourceButton,
            hud.EquipmentButton,
            hud.ShopButton,
            hud.NoAdsButton,
            hud.MenuButton,
            .. hud.SceneObject.FindAllInChildren<ValuableHudView>(),
        ];
        return parts.Where(part => part.SceneObject.IsActiveInHierarchy).Select(part => part.SceneObject.Get<Widget>());
    }

    // Panels that stand in the world before the camera, and the widgets that the game keeps over points of it.
    private static IEnumerable<Widget> Plates(HeadlessGame game)
    {
        var camera = Camera.Main;
        foreach (var panel in Stage.FindAll<WorldPanel>())
        {
            if (panel.IsRunning && camera is not null && camera.WorldToScreen(panel.SceneObject.DrawPosition).Z > 0)
                yield return panel;
        }
        foreach (var widget in game.Get<UIRoot>().WorldToScreen.Container.Children)
        {
            if (widget.IsActiveInHierarchy)
                yield return widget.Get<Widget>();
        }
    }

    /// <summary>All that a widget shows, in window pixels; null when it shows nothing.</summary>
    private static Rect? Bounds(Widget widget)
    {
        if (!widget.SceneObject.IsActiveInHierarchy || widget.Opacity == 0)
            return null;
        var rect = widget.WindowRect;
        Rect? bounds = rect is { Width: > 0, Height: > 0 } ? rect : null;
        foreach (var child in widget.SceneObject.Children)
        {
            if (child.Find<Widget>() is { } inner && Bounds(inner) is { } more)
                bounds = bounds is { } known
                    ? new(Vector2.Min(known.Min, more.Min), Vector2.Max(known.Max, more.Max))
                    : more;
        }
        return bounds;
    }
}
