/*
 * Lets LevelUpSystem open the level-up screen without touching its service, and passes on the
 * callback that restarts the game once the screen is hidden.
 */
using Velmora.Game.Player.Experience.LevelUpScreen.Service;

namespace Velmora.Game.Player.Experience.LevelUpScreen;

public sealed class LevelUpScreenAPI(DataWorld world, LevelUpScreenService service)
    : ModuleAPI<LevelUpScreenModule>(world)
{
    /// <inheritdoc cref="LevelUpScreenService.Show"/>
    public void Show(int prevPlayerLevel, int currentPlayerLevel, Action onHidden) =>
        service.Show(prevPlayerLevel, currentPlayerLevel, onHidden);
}
