using Platform.UI;
using Velmora.Content.Islands;
using Velmora.Content.Quests;
using Velmora.Content.Screens.Kit;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Screens;

/// <summary>A pointer for every landmark of every biome, each hidden until the game shows it.</summary>
internal static class MapPointerWidgets
{
    private const float DiscSize = 58;
    private const float ArrowSize = 22;
    private const float FadeSeconds = 0.3f;

    /// <summary>The arrow of a pointer that points out of the window stays just inside it.</summary>
    private static readonly Vector2 Margin = new(4, 4);

    /// <param name="hud">Its groups, in the corners and at the edges, are kept clear of.</param>
    public static SceneObject Build(SceneObject hud)
    {
        var area = Sheet().Named("MapPointers");
        Widget[] keepClearOf = [.. hud.Children.Select(group => group.Find<Widget>()).OfType<Widget>()];
        foreach (var landmark in Landmarks.All)
            area.Holding(Pointer(landmark, area, keepClearOf));
        return area.SceneObject;
    }

    private static Widget Pointer(Landmark landmark, Widget area, Widget[] keepClearOf)
    {
        var widget = Box(
                Sheet(Mark(Signs.Pointer, ArrowSize, Tone.Blue).At(Anchors.Top)).As(out var arrow),
                Disc(Tone.Blue, DiscSize, Image(landmark.Icon, DiscSize - 12)).At(Anchors.Centre)
            )
            .Sized(DiscSize + 2 * ArrowSize)
            .Pinned(Anchors.Centre)
            .Named($"Pointer to {landmark.Id}")
            .Set(it => it.Opacity = 0)
            .Hidden();
        var view = new MapPointerView
        {
            SelfRect = widget,
            ArrowRect = arrow,
            RootRect = area,
            Offset = Margin,
            KeepClearOf = keepClearOf,
            FadeTime = FadeSeconds,
        };
        var pointer = new MapPointer
        {
            id = landmark.Id,
            questId = landmark.Quest is { } number ? QuestChain.IdOf(number) : null,
            isUnlocked = landmark.Quest is null,
            view = view,
        };

        // A hidden object never starts, so the entity is made by one that stays active.
        return Sheet(widget.With(view))
            .With(
                new EntityPrototypeComponent { prototype = [pointer, new BiomeLink { biomeId = landmark.Biome.Id }] }
            );
    }
}
