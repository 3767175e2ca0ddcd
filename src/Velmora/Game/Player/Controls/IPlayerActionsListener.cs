using Platform.Input;

namespace Velmora.Game.Player.Controls;

/// <summary>Hears every phase of the hero's two actions.</summary>
public interface IPlayerActionsListener
{
    void OnMove(ActionContext context);

    void OnDodge(ActionContext context);
}
