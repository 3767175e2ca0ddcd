/*
 * Carries no data: the HUD's ResourceButton raises it, and UIHudInteractionSystem answers.
 */
namespace Velmora.Game.UI.Hud.Events;

public readonly record struct OnResourceInventoryButtonClickedSignal;
