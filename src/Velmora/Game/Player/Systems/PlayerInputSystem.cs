/*
 * Listens to the input actions while the module is active and leaves the steering vector in the
 * world's PlayerInputData, where the movement, rotation and animation systems read it on each of
 * their runs. Dodges go out as events instead. Deactivate undoes what Activate set up, and Destroy
 * removes the shared data.
 */
using Platform.Input;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Player.Controls;
using Velmora.Game.Player.Data;
using Velmora.Game.Player.Events;
using Velmora.Game.UI.Joystick;

namespace Velmora.Game.Player.Systems;

/// <summary>Turns the player's actions into steering and dodge requests. While the stick is off, no device counts.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerInputSystem : IActivateSystem, IDeactivateSystem, IDestroySystem, IPlayerActionsListener
{
    /// <summary>
    /// A dodge value of length 0.05 counts as no direction and takes that of the steering; one of
    /// exactly 0.1 is used as it is.
    /// </summary>
    private const float MinDodgeLength = 0.1f;

    private DataWorld _world = null!;
    private PlayerInputActions _actions = null!;
    private JoystickController _joystick = null!;

    /// <summary>
    /// A ref into the world's own data, so that assigning here changes what the other systems read
    /// and not a copy.
    /// </summary>
    private ref Vector2 Direction => ref _world.OneData<PlayerInputData>().direction;

    public void Activate()
    {
        _joystick.OnSwitched += OnJoystickSwitched;
        _actions.Player.SetCallbacks(this);
        _actions.Enable();
    }

    public void Deactivate()
    {
        _actions.Disable();
        _actions.Player.RemoveCallbacks(this);
        _joystick.OnSwitched -= OnJoystickSwitched;
    }

    public void Destroy() => _world.RemoveOneData<PlayerInputData>();

    public void OnMove(ActionContext context)
    {
        if (_joystick.IsEnabled)
            Direction = context.Value;
    }

    public void OnDodge(ActionContext context)
    {
        if (context.Phase != ActionPhase.Performed || !_joystick.IsEnabled || _world.Player.HasComponent<DeathTag>())
            return;

        // A key or a button has no direction of its own.
        _world.RiseEvent(new DodgeInputEvent(context.Value.Length() < MinDodgeLength ? Direction : context.Value));
    }

    /// <summary>
    /// OnMove drops what comes while the stick is off, so switching on reads the present value, and
    /// switching off clears the last one lest he walk on by himself.
    /// </summary>
    private void OnJoystickSwitched(bool isOn) => Direction = isOn ? _actions.Player.Move.Value : Vector2.Zero;
}
