/*
 * Checks how objects that hide a kept object from the camera fade out and come back. The
 * constructor builds a hero marked with KeptInSight and a camera that follows it, and each test
 * places blocks around the hero. Tests advance the engine by Sight.FadeSeconds, or half of it, and
 * read each renderer's SeeThrough, where 0 is solid and 1 is fully faded. Blocks at negative Z
 * stand between the camera and the hero.
 */
using Platform.Cameras;
using Platform.Drawing;

namespace Platform.Tests.Cameras;

public sealed class SightTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _hero;

    public SightTests()
    {
        _hero = Block("Hero", default, new Vector3(1, 2, 1));
        _hero.Add(new KeptInSight());
        new SceneObject("Camera") { new Camera(), new CameraRig() }.Spawn();
        // Damping is zero so that the view keeps up when a test moves the hero by 8 units at once.
        new SceneObject("Framing")
            .Spawn()
            .Add(
                new VirtualCamera
                {
                    Follow = _hero,
                    LookAt = _hero,
                    Damping = 0,
                }
            );
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void OnlyWhatMayFadeAndStandsBeforeTheKeptFadesOverAFractionOfASecondAndComesBackWhenItIsLeft()
    {
        var before = Block("Before", new Vector3(0.3f, 0, -2.5f), new Vector3(2, 4, 2));
        // Stands in the way just as much as the block above, but is built with fades off, so only
        // that flag can explain why it stays solid.
        var standing = Block("Standing", new Vector3(-0.3f, 0, -2.5f), new Vector3(2, 4, 2), fades: false);
        var behind = Block("Behind", new Vector3(0, 0, 2.5f), new Vector3(2, 4, 2));
        var beside = Block("Beside", new Vector3(4, 0, 0), new Vector3(2, 4, 2));
        var ground = Block("Ground", new Vector3(0, -0.3f, 0), new Vector3(40, 0.3f, 40));
        // Nearer the camera than the hero, yet it must stay solid because it is kept itself and
        // does not set GivesWay.
        var work = Block("Work", new Vector3(1.2f, 0, -1.2f), new Vector3(1, 3, 1));
        work.Add(new KeptInSight());

        // Halfway through the fade the value should be near 0.5; the range leaves room for the
        // length of a frame.
        _engine.Advance(Sight.FadeSeconds / 2);
        Assert.InRange(SeeThrough(before), 0.4f, 0.6f);
        _engine.Advance(Sight.FadeSeconds / 2);

        Assert.Equal(1, SeeThrough(before));
        Assert.All([standing, behind, beside, ground, work, _hero], thing => Assert.Equal(0, SeeThrough(thing)));
        Assert.Equal(2, Sight.Kept.Length);

        // Both kept things are taken from behind the block, the hero by moving and the work by no
        // longer being kept. The fade back then takes as long as the fade out.
        _hero.Position += new Vector3(8, 0, 0);
        work.Get<KeptInSight>().IsEnabled = false;
        _engine.Advance(Sight.FadeSeconds / 2);
        Assert.InRange(SeeThrough(before), 0.4f, 0.6f);
        _engine.Advance(Sight.FadeSeconds / 2);
        Assert.Equal(0, SeeThrough(before));
        // The disabled component has left the list, while the hero still counts wherever it
        // stands.
        Assert.Equal(1, Sight.Kept.Length);
    }

    [Fact]
    public void AKeptThingThatGivesWayFadesPartOfTheWayOnlyWhereItHidesAnotherAndNeverForItsOwnWindow()
    {
        var hiding = Block("Hiding", new Vector3(0, 0, -2.5f), new Vector3(2, 4, 2));
        hiding.Add(new KeptInSight { GivesWay = true });
        var aside = Block("Aside", new Vector3(5, 0, 2), new Vector3(1, 3, 1));
        aside.Add(new KeptInSight { GivesWay = true });
        // Stands before both the hiding block and the hero, so it still has something to uncover
        // after the hero has moved away.
        var before = Block("BeforeHiding", new Vector3(0, 0, -5), new Vector3(2, 4, 2));

        _engine.Advance(Sight.FadeSeconds);

        // A kept thing that gives way stops at the partial value GivingWay, whereas the ordinary
        // block in front of it goes all the way to 1.
        Assert.Equal(Sight.GivingWay, SeeThrough(hiding));
        Assert.Equal(1, SeeThrough(before));
        Assert.All([aside, _hero], thing => Assert.Equal(0, SeeThrough(thing)));
        // Its window stays shut for itself and opens for the hero, who is kept first.
        Assert.Equal(0b10, hiding.Get<MeshRenderer>().KeptWithin);
        // Not kept itself, so it has no window to hold shut and no bit is set.
        Assert.Equal(0, before.Get<MeshRenderer>().KeptWithin);

        // The hiding block now hides nothing kept and turns solid, but it is still kept itself, so
        // the block before it stays faded.
        _hero.Position += new Vector3(-8, 0, 0);
        aside.Get<KeptInSight>().IsEnabled = false;
        _engine.Advance(Sight.FadeSeconds);
        Assert.Equal(0, SeeThrough(hiding));
        Assert.Equal(1, SeeThrough(before));
    }

    private static float SeeThrough(SceneObject thing) => thing.Get<MeshRenderer>().SeeThrough;

    // A mesh standing on its object's origin, as a box of this size would.
    private static SceneObject Block(string name, Vector3 at, Vector3 size, bool fades = true)
    {
        // Centred on X and Z with its foot at Y 0: a size of (2, 4, 2) runs from (-1, 0, -1) to
        // (1, 4, 1).
        var (low, high) = (new Vector3(-size.X / 2, 0, -size.Z / 2), new Vector3(size.X / 2, size.Y, size.Z / 2));
        // The two opposite corners alone give the full bounds; the third vertex only completes a
        // triangle.
        var mesh = new Mesh([
            new(low, Vector3.UnitY, Color.White),
            new(high, Vector3.UnitY, Color.White),
            new(low with { Y = high.Y }, Vector3.UnitY, Color.White),
        ]);
        return new SceneObject(name, at) { new MeshRenderer(mesh) { FadesInTheWay = fades } }.Spawn();
    }
}
