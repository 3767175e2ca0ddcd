/*
 * Turns the boat's speed into a stroke phase, from which both oars are posed on each frame that it
 * moves. When it stops, the phase is kept, so the oars freeze and later resume from there.
 */
using Platform.Navigation;
using Platform.Particles;

namespace Velmora.Content.Templates.Workers;

/// <summary>Works a boat's oars and draws its wake while it is under way.</summary>
internal sealed class Rowing(NavigationAgent boat, SceneObject leftOar, SceneObject rightOar, ParticleEmitter wake)
    : Behaviour,
        IFrameListener
{
    private const float StrokeRadiansPerUnit = 0.9f;
    private const float SweepDegrees = 32;
    private const float LiftDegrees = 12;

    private float _stroke;
    private bool _isUnderWay;

    public void OnFrame()
    {
        var speed = boat.Velocity.Length();
        SetUnderWay(speed > 0);
        if (!_isUnderWay)
            return;

        // The phase follows distance, not time: a full stroke takes about 7 units of travel at any
        // speed. The remainder keeps it below a full turn, so precision does not fade on long
        // trips.
        _stroke = (_stroke + speed * StrokeRadiansPerUnit * Time.Delta) % MathF.Tau;
        PlaceOars();
    }

    protected override void OnAwake() => PlaceOars();

    private void SetUnderWay(bool isUnderWay)
    {
        // Play and Stop are called only when the state changes, not on every frame.
        if (isUnderWay == _isUnderWay)
            return;

        _isUnderWay = isUnderWay;
        if (isUnderWay)
            wake.Play();
        else
            wake.Stop();
    }

    private void PlaceOars()
    {
        // Sine and cosine put the two swings a quarter stroke apart, so the blade draws an
        // ellipse: phase 0 gives sweep 0 and lift -12, a quarter stroke gives 32 and 0. The left
        // oar is turned half round with its sweep reversed, which mirrors the right one.
        var (sweep, lift) = (MathF.Sin(_stroke) * SweepDegrees, -MathF.Cos(_stroke) * LiftDegrees);
        rightOar.LocalRotation = Rotations.Euler(0, sweep, lift);
        leftOar.LocalRotation = Rotations.Euler(0, 180 - sweep, lift);
    }
}
