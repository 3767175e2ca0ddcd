/*
 * Supplies a correction that draws an object between the start and end of its last physics step
 * without changing its real pose. BeginStep notes the rotation before the fixed callbacks, and
 * EndStep records the result and attaches or detaches the smoother. Position and rotation are each
 * corrected only while they still equal the recorded end.
 */
using Platform.Scenes;

namespace Platform.Physics.Simulation;

/// <summary>Draws a body on its way through the last step. What code has set since is drawn as it is.</summary>
internal sealed class PoseSmoother(SceneObject subject) : IPoseSmoother
{
    private Vector3 _travel;
    private Vector3 _endPosition;
    private Quaternion _startRotation = subject.Rotation;
    private Quaternion _endRotation;

    public Matrix4x4 DrawCorrection
    {
        get
        {
            var (position, lag) = (subject.Position, 1 - Time.FixedBlend);
            // At a blend of 0.25 the lag is 0.75, so a body that went from 0 to 4 is drawn at 1.
            var drawn = position == _endPosition ? position - _travel * lag : position;
            var turnBack =
                subject.Rotation == _endRotation
                    ? Quaternion.Slerp(_endRotation, _startRotation, lag) * Quaternion.Conjugate(_endRotation)
                    : Quaternion.Identity;
            var correction = Matrix4x4.CreateFromQuaternion(turnBack);
            // Cancels the shift that turning about the world's origin gives the position, so that
            // it lands on the drawn place.
            correction.Translation = drawn - turnBack.Rotate(position);
            return correction;
        }
    }

    public void BeginStep() => _startRotation = subject.Rotation;

    public void EndStep(Vector3 travel)
    {
        (_travel, _endPosition, _endRotation) = (travel, subject.Position, subject.Rotation);
        subject.Smoother = travel != Vector3.Zero || _startRotation != _endRotation ? this : null;
    }
}
