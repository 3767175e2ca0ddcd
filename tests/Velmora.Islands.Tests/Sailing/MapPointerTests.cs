/*
 * Checks the pointers that lie along the window's edge while the hero sails, leading him to
 * distant places. The tests put the raft at chosen points, let the game run so the pointers
 * settle, then read their window rectangles or the ids of those shown. They cover placing in
 * windows of several shapes, unlocking through quests and saves, and keeping clear of the HUD and
 * of one another.
 */
using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Game.UI.Hud.View;
using Velmora.MainMode.MapPointers;
using Velmora.MainMode.MapPointers.Components;
using Velmora.MainMode.MapPointers.Data;
using Velmora.MainMode.MapPointers.View;

namespace Velmora.Tests.Sailing;

public sealed class MapPointerTests
{
    private const string Home = "meadowHome";

    [Fact]
    public void APointerKeepsToTheEdgeTowardsItsTargetInAnyWindowAndFadesNearIt()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        // Home lies straight along positive Y from here, so its pointer belongs in the middle of
        // that edge: about 0.5 across and at least 0.8 up.
        game.PutRaft(new(0, -60));
        game.Advance(3);
        var view = ViewOf(game, Home);
        Assert.Equal([Home], Shown(game));
        Assert.InRange(PlaceOf(view).X, 0.47f, 0.53f);
        Assert.InRange(PlaceOf(view).Y, 0.8f, 0.97f);

        game.PutRaft(new(-65, 0));
        // The window is turned upright while the game runs, so the place must be worked out again
        // from the new size.
        Viewport.Size = new(720, 1280);
        game.Advance(3);
        Assert.InRange(PlaceOf(view).X, 0.8f, 0.97f);
        Assert.InRange(PlaceOf(view).Y, 0.47f, 0.53f);
        // The arrow points up when unturned. An X of 1 after its rotation means it has turned a
        // quarter to the right, towards home.
        Assert.InRange(view.ArrowRect.SceneObject.LocalRotation.Rotate(Vector3.UnitY).X, 0.99f, 1.01f);

        // At 16 from home the target is near enough for its pointer to go.
        game.PutRaft(new(0, -16));
        game.Advance(3);
        Assert.Empty(Shown(game));
    }

    [Fact]
    public void AQuestUnlocksItsPointerAndLandingHidesThemAll()
    {
        using var game = HeadlessGame.Start(new GameSetup().BeforeQuest(27));
        game.Board();
        Assert.DoesNotContain(IsleIds.Timber, Shown(game));

        game.ClickQuest();
        game.Advance(1);
        Assert.Contains(IsleIds.Timber, Shown(game));

        game.Steer(Vector2.UnitY);
        game.AdvanceUntil(() => !game.IsAboard);
        Assert.Empty(Shown(game));
        // Landing hides the pointer but does not lock it again: its id is still in the save.
        Assert.Equal("""{"pointers":["timberIsle"]}""", game.SaveAndRestart().Strings[MapPointersAPI.SaveKey]);
    }

    [Fact]
    public void BoardingUnlocksThePointersOfQuestsThatStartedUnnoticed()
    {
        // An empty pointer save at a later quest stands for quests that began without unlocking
        // anything, which boarding must make good.
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(36).WithSave(MapPointersAPI.SaveKey, "{}"));

        game.Board();

        Assert.Equal(
            [IsleIds.Timber, ValuableIds.Sardine, IsleIds.Quarry],
            game.World.OneData<MapPointersSaveData>().pointers
        );
        Assert.Contains(IsleIds.Quarry, Shown(game));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(800, 600)]
    public void PointersShareTheEdgeAndKeepClearOfTheHud(int width, int height)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(56));
        game.Board();
        Viewport.Size = new(width, height);
        // This query is lazy and runs again for each place, so it sees the HUD as it is at that
        // moment.
        var hud = Stage.Find<UIHudView>()!.SceneObject.Children.Select(group => group.Find<Widget>()!);
        var shownAtOnce = 0;
        foreach (var place in new Vector2[] { new(0, -60), new(-2, -90), new(-65, 0), new(60, -70), new(-70, 70) })
        {
            game.PutRaft(place);
            game.Advance(1);
            var shown = All(game).Where(it => it.view.IsActive).Select(it => it.view.SelfRect.WindowRect).ToList();
            var parts = hud.Where(group => group.SceneObject.IsActiveInHierarchy)
                .SelectMany(group => group.SceneObject.Children.Where(part => part.IsActiveInHierarchy))
                .Select(part => part.Find<Widget>()!.WindowRect);
            // Keeps the largest number seen, so that the final range check fails if the loop had
            // few or no pointers to test.
            shownAtOnce = Math.Max(shownAtOnce, shown.Count);

            foreach (var (i, pointer) in shown.Index())
            {
                // Shrinking the rectangle by 1 on each side lets neighbours touch without counting
                // as an overlap.
                var inside = pointer.Grown(-1);
                Assert.DoesNotContain(shown.Skip(i + 1), other => other.Overlaps(inside));
                Assert.DoesNotContain(parts, other => other.Overlaps(inside));
                // The smallest gap tells which edge the pointer keeps to. In a window 1280 wide, a
                // right side at 1277 leaves 3 and passes; a negative gap means it sticks out.
                var edgeGaps = new[] { pointer.Min.X, pointer.Min.Y, width - pointer.Max.X, height - pointer.Max.Y };
                Assert.InRange(edgeGaps.Min(), 0, 5);
            }
        }

        Assert.InRange(shownAtOnce, 4, 6);
    }

    /// <summary>
    /// A share of the window from 0 to 1, so the same ranges hold for any window size.
    /// </summary>
    private static Vector2 PlaceOf(MapPointerView view) => view.SelfRect.WindowRect.Centre / Viewport.Size;

    private static MapPointerView ViewOf(HeadlessGame game, string id) => All(game).Single(it => it.id == id).view;

    private static List<string> Shown(HeadlessGame game) =>
        [.. All(game).Where(it => it.view.SceneObject.IsActive).Select(it => it.id)];

    private static IEnumerable<MapPointer> All(HeadlessGame game) =>
        game.Entities<MapPointer>().Select(entity => entity.GetComponent<MapPointer>());
}
