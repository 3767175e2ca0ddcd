using Platform.Cameras;
using Platform.UI;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;

namespace Velmora.Playtest.Harness;

/// <summary>
/// What a player would see of the plates over the world: each must lie inside the window and off every part of the
/// HUD, unless it has faded out because it would be covered or is gliding to a free place on another side.
/// </summary>
public static class WorldPlates
{
    /// <summary>How many plates are in sight now, and what is wrong with the first that is misplaced.</summary>
    public static (int Seen, string? Fault) Check(HeadlessGame game)
    {
        var window = new Rect(Vector2.Zero, Viewport.Size);
        var hud = HudParts(game.Get<UIRoot>().Hud).Select(Bounds).OfType<Rect>().ToList();
        var seen = 0;
        foreach (var plate in Plates(game))
        {
            if (plate.IsCovered || plate.IsGliding || Bounds(plate) is not { } bounds)
                continue;
            seen++;
            var name = $"The plate {plate.SceneObject.Name} of {plate.SceneObject.Parent?.Name} at {bounds}";
            if (bounds.Intersect(window) != bounds)
                return (seen, $"{name} crosses the edge of the window {window}");
            if (hud.FindIndex(part => part.Overlaps(bounds)) is >= 0 and var under)
                return (seen, $"{name} lies under a part of the HUD at {hud[under]}");
        }
        return (seen, null);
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
        // Checked every few frames, so the world's objects are looked through once, without a list of all behaviours.
        var camera = Camera.Main;
        foreach (var sceneObject in Stage.AllObjects())
        {
            if (!sceneObject.IsActiveInHierarchy)
                continue;
            foreach (var behaviour in sceneObject.Behaviours)
            {
                if (
                    behaviour is WorldPanel { IsRunning: true } panel
                    && camera is not null
                    && camera.WorldToScreen(panel.SceneObject.DrawPosition).Z > 0
                )
                    yield return panel;
            }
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
