using Platform.Localization;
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
        var (looks, seen) = (0, 0);
        game.Stepped += Look;
        new Playtester(game).PlayQuests(quests);
        game.Stepped -= Look;
        Assert.True(seen > looks, $"{seen} plates seen in {looks} looks");

        void Look()
        {
            if (Time.Frame % FramesPerLook != 0)
                return;
            var (plates, fault) = WorldPlates.Check(game);
            Assert.True(fault is null, $"{fault}, at look {looks}");
            (looks, seen) = (looks + 1, seen + plates);

            // The language changes at every look, so that each plate is seen in both, laid out anew.
            Localizer.Language = looks % 2 == 0 ? Localizer.English : Localizer.Russian;
        }
    }
}
