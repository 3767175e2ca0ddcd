/*
 * Checks how requests for sound become playing sources, and how those sources return to their
 * pool. Two test sounds are added to the game's roster, and the requests go through the world as
 * the game's own do. They take effect when the game is stepped or advanced, after which Playing
 * reports the sources that play a given sound. Further tests cover the music fade and the
 * components that make sounds on events, on appearing and on clicks.
 */
using Platform.Assets;
using Platform.Audio;
using Platform.UI;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Components;
using Velmora.Game.Audio.Events;
using Velmora.Game.Audio.Service;
using Velmora.Game.Audio.Settings;
using Velmora.Game.Audio.View;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.Pooling;

namespace Velmora.Tests.Presentation;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Three clips to show the order of play, and a delay that puts the end of a sound at 0.5 + 2 =
    /// 2.5 s.
    /// </summary>
    private static readonly AudioClipsSettings Chime = new()
    {
        Id = "TestChime",
        clips = [Clip("A"), Clip("B"), Clip("C")],
        delay = 0.5f,
        volume = 0.6f,
    };

    /// <summary>
    /// Has no delay and blocks its own repeats, which the tests for blocking, lost sources and
    /// relays build on.
    /// </summary>
    private static readonly AudioClipsSettings Horn = new()
    {
        Id = "TestHorn",
        clips = [Clip("Horn")],
        isBlockRepeated = true,
    };

    private readonly HeadlessGame _game = HeadlessGame.Start(
        new GameSetup
        {
            Content = assets =>
                assets.Replace<AudioClipSettingsContainer>(
                    "AudioClipSettings",
                    sounds => new() { roster = new([.. sounds, Chime, Horn]) }
                ),
        }
    );

    private DataWorld World => _game.World;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ClipsTakeTurnsAndTheirSourcesComeBackWhenTheyAreOver()
    {
        for (var i = 0; i < 4; i++)
            World.PlayFlatSound(Chime.Id);
        // At 2.4 s the sounds, which end at 2.5 s, are still playing; the further 0.2 s takes them
        // past their end. The fourth request starts again at clip A.
        _game.Advance(2.4f);
        var sources = Playing(Chime);
        Assert.Equal(["A", "B", "C", "A"], sources.Select(source => source.Clip!.Name));
        Assert.All(sources, source => Assert.Equal((0.6f, false), (source.Volume, source.IsSpatial)));

        _game.Advance(0.2f);

        // A source must be let go by its entity as well as handed back: no audio component may
        // refer to it, and the pool must offer one of the four again.
        Assert.DoesNotContain(
            _game.Entities<AudioComponent>(),
            sound => sources.Contains(sound.GetComponent<AudioComponent>().audioSource)
        );
        Assert.Contains(_game.Get<AudioSourcePool>().Get(), sources);
    }

    /// <summary>
    /// What counts is the kind of the first sound: after a flat one the repeat is dropped whether
    /// it is flat or spatial, and after a spatial one both are heard.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    public void OnlyAFlatSoundBlocksItsRepeat(bool isFirstSpatial, bool isSecondSpatial, int heard)
    {
        var ship = new SceneObject("Ship").Spawn();
        foreach (var isSpatial in new[] { isFirstSpatial, isSecondSpatial })
        {
            if (isSpatial)
                World.PlaySpatialSound(Horn.Id, ship);
            else
                World.PlayFlatSound(Horn.Id);
            // Stepping between the requests makes sure that the first is already playing when the
            // second arrives.
            _game.Step();
        }

        Assert.Equal(heard, Playing(Horn).Count);
    }

    [Fact]
    public void RequestsThatCannotBePlayedLeaveNothingBehind()
    {
        var gone = new SceneObject("Gone").Spawn();
        // Destroyed at once, so that the request below names a place that no longer exists.
        gone.DestroyNow();
        World.PlayFlatSound("NoSuchSound");
        World.PlaySpatialSound("NoSuchSound", new SceneObject("Here").Spawn());
        World.PlaySpatialSound(Horn.Id, gone);
        // Collected before the step, while the requests are still there, so that their end can be
        // checked afterwards.
        List<Entity> requests =
        [
            .. _game.Entities<AudioFlatInitComponent>(),
            .. _game.Entities<AudioSpatialInitComponent>(),
        ];

        _game.Step();

        Assert.Equal([false, false, false], requests.Select(request => request.IsAlive()));
    }

    [Fact]
    public void SourceLostWithItsParentIsNotHandedOutAgain()
    {
        var ship = new SceneObject("Ship", new Vector3(3, 0, 4)).Spawn();
        World.PlaySpatialSound(Horn.Id, ship);
        _game.Step();
        Assert.Equal(ship.Position, Assert.Single(Playing(Horn)).SceneObject.Position);

        ship.Destroy();
        // Longer than the clip's 2 s, so the time at which the source would go back to the pool
        // has passed. The next sound must then get a source that still exists.
        _game.Advance(2.2f);
        World.PlayFlatSound(Horn.Id);
        _game.Step();

        Assert.Single(Playing(Horn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicFadesOutUnlessANewTuneComesFirst(bool isReplaced)
    {
        var (tunes, music) = (_game.Get<MusicRosterSettings>(), _game.Get<AudioSourcePool>().musicSource);
        World.RiseEvent(new SetMusicEvent(tunes.mainMusic.Id));
        World.RiseEvent(new MusicOffSignal());
        _game.Advance(0.5f);
        // Half a second in, the fade is under way but not finished.
        Assert.InRange(music.Volume, 0.1f, 0.6f);

        if (isReplaced)
            World.RiseEvent(new SetMusicEvent(tunes.dungeonMusic.Id));
        _game.Advance(1);

        // Without a new tune the music has stopped at volume 0. With one it must play at that
        // tune's own volume, not be pulled down by the rest of the old fade.
        Assert.Equal((isReplaced, isReplaced ? tunes.dungeonMusic.volume : 0), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void RelaysSoundAtTheirOwnEventAndNotWhileAPoolIsWarmed()
    {
        var emitter = new AnimationEventEmitter();
        new SceneObject("Angler")
        {
            emitter,
            new UIFishingSounds { EventEmitter = emitter, Sound = Horn },
        }.Spawn();
        var stump = new ObjectTemplate("Stump", () => new SceneObject("Stump") { new AppearSound { Sound = Chime } });
        var pool = PoolsUtils.CreatePool<Pool<SceneObject>, SceneObject>(stump);
        pool.WarmUp(5).Forget();
        // An event that is not the one for the rod, so the fishing sound must stay silent.
        emitter.EmitEvent("Step");
        // The warm-up is not awaited; these frames give it time to run. The stumps it makes must
        // not sound, whereas the one popped later must.
        _game.Step(3);
        Assert.Equal((0, 0), (Playing(Horn).Count, Playing(Chime).Count));

        emitter.EmitEvent(UIFishingSounds.FishrodEvent);
        pool.Pop();
        _game.Step(3);

        Assert.Equal((1, 1), (Playing(Horn).Count, Playing(Chime).Count));
    }

    [Fact]
    public void KitButtonKeepsItsClickWhenItsScreenDropsItsListeners()
    {
        var button = Ui.CloseButton();
        new SceneObject("Layer")
        {
            // The high order puts the button above the game's own interface, so that the click
            // reaches it.
            new ScreenLayer { Order = 10_000 },
            button.SceneObject,
        }.Spawn();
        // The click sound must not depend on the listeners that a screen may clear.
        button.RemoveAllListeners();
        _game.Step();

        _game.Click(button);
        _game.Step();

        Assert.Single(Playing(_game.Get<UISoundsRoster>().clickSound));
    }

    /// <summary>
    /// Two seconds long by declaration, with no samples behind it, since the tests need only its
    /// name and length.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, length: 2, () => []);

    /// <summary>
    /// Finds sources by their clip, so two sounds that share a clip would be counted together.
    /// </summary>
    private static List<AudioSource> Playing(AudioClipsSettings sound) =>
        [
            .. AudioSource
                .Playbacks.Where(playback => sound.clips.Contains(playback.Clip))
                .Select(playback => playback.Source),
        ];
}
