/*
 * Checks how a UIScreen shows, hides and closes, and how the loading picture covers a change of
 * place. The constructor hosts a bare screen in a dialog and writes its events to _heard, so a
 * test can compare their order and number after advancing the game. The loading tests leave that
 * screen alone and watch LoadScreenModule and the main camera instead.
 */
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Cameras.View;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.UI;

namespace Velmora.Tests.Interface;

public sealed class ScreenTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<string> _heard = [];
    private readonly UIScreen _screen = new();
    private readonly Button _close;

    public ScreenTests()
    {
        var dialog = Ui.Dialog("Settings/title", width: 400);
        Ui.Layer(dialog.Hosting(_screen)).SceneObject.Spawn();
        _close = dialog.Close;
        _screen.OnShown += _ => _heard.Add("shown");
        _screen.OnCloseClicked += _ => _heard.Add("close");
        // IsShown must already be false when this event is raised; otherwise the entry reads
        // differently and the comparison fails.
        _screen.OnHidden += screen => _heard.Add(screen.IsShown ? "hidden while on" : "hidden");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ScreenShownTwiceClosesOnceEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        _screen.Show();
        _game.Advance(1);
        // Showing a screen that is already up raises the shown event again, but must not lead to a
        // second close or hidden.
        _screen.Show();
        _game.Advance(1);

        _game.Click(_close);
        // The button is dead from the click on, before the hiding ends, so a second click cannot
        // close the screen again.
        Assert.False(_close.IsReachable);
        _game.Advance(1);

        Assert.Equal(["shown", "shown", "close", "hidden"], _heard);
    }

    [Fact]
    public void InterruptedShowingOrHidingNeverCompletes()
    {
        _screen.Show();
        // Three frames leave the animation unfinished, so the call that follows interrupts it and
        // only the last one gets to raise its event.
        _game.Step(3);
        _screen.Hide();
        _game.Advance(1);
        Assert.Equal(["hidden"], _heard);

        _screen.Show();
        _game.Advance(1);
        _screen.Hide();
        _game.Step(3);
        _screen.Show();
        _game.Advance(1);

        Assert.Equal(["hidden", "shown", "shown"], _heard);
        Assert.True(_close.IsReachable);
        // Showing must end at full opacity, whatever value the broken-off hiding left behind.
        Assert.Equal(1, _screen.SceneObject.Get<Widget>().Opacity);
    }

    [Fact]
    public void ScaledScreenWaitsForTimeToRun()
    {
        _screen.IsAnimationUnscaled = false;
        Time.Scale = 0;
        _screen.Show();
        _game.Advance(1);
        Assert.Empty(_heard);

        Time.Scale = 1;
        _game.Advance(1);
        Assert.Equal(["shown"], _heard);
    }

    [Fact]
    public void LoadingPictureCoversTheGameWhileItsModuleIsActive()
    {
        _game.World.ActivateModule<LoadScreenModule>();
        Assert.Null(_game.FindControl("Settings"));

        _game.World.DeactivateModule<LoadScreenModule>();
        Assert.NotNull(_game.FindControl("Settings"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadingPictureGoesOnlyAfterTheNewPlaceHasBeenDrawnUnderItForOneFrame(bool isLeaving)
    {
        var camera = _game.Get<CameraStack>().MainCamera;
        // To test leaving, the hero must first be inside. The recording starts only after that
        // entry's loading picture has gone.
        if (isLeaving)
        {
            _game.EnterDungeon(DungeonVisits.Arena("@.."));
            _game.AdvanceUntil(() => !_game.World.IsModuleActive<LoadScreenModule>());
        }

        List<(bool IsCovered, bool IsDrawn)> frames = [];
        _game.Stepped += () => frames.Add((_game.World.IsModuleActive<LoadScreenModule>(), camera.IsEnabled));
        if (isLeaving)
            _game.LeaveDungeon();
        else
            _game.EnterDungeon(DungeonVisits.Arena("@.."));
        _game.AdvanceUntil(() => !_game.World.IsModuleActive<LoadScreenModule>());
        // One more step, so that a frame without the picture is recorded.
        _game.Step();

        // Distinct reduces the frames to their phases: covered with the camera off, covered with
        // it on, then uncovered. The next assertion holds the middle phase to a single frame.
        Assert.Equal([(true, false), (true, true), (false, true)], frames.Distinct());
        Assert.Single(frames, frame => frame == (true, true));
    }
}
