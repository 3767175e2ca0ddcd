using Platform.Particles;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Settings;

namespace Velmora.MainMode.Raft.View;

/// <summary>The foam and the lapping of a raft that is under way, however it is moved.</summary>
public sealed class RaftWakeView : Behaviour, IFixedListener
{
    /// <summary>Units a second. Slower than this it leaves no wake; faster than the other, it has been put somewhere else.</summary>
    private const float SlowestSpeed = 1.5f;
    private const float FastestSpeed = 40;
    private const float SecondsPerLap = 0.9f;

    private Vector3 _lastPlace;
    private float _untilLap;
    private bool _isUnderWay;

    public required ParticleEmitter Foam { get; init; }
    public required AudioClipsSettings Lapping { get; init; }

    protected override void OnEnable() => _isUnderWay = false;

    public void OnFixedStep()
    {
        var speed = Vector3.Distance(SceneObject.Position, _lastPlace) / Time.FixedDelta;
        _lastPlace = SceneObject.Position;
        SetUnderWay(speed is > SlowestSpeed and < FastestSpeed);

        _untilLap -= Time.FixedDelta;
        if (!_isUnderWay || _untilLap > 0)
            return;

        _untilLap = SecondsPerLap;
        QL.World.PlaySpatialSound(Lapping.Id, SceneObject);
    }

    private void SetUnderWay(bool isUnderWay)
    {
        if (isUnderWay && !_isUnderWay)
            Foam.Play();
        else if (!isUnderWay && _isUnderWay)
            Foam.Stop();
        _isUnderWay = isUnderWay;
    }
}
