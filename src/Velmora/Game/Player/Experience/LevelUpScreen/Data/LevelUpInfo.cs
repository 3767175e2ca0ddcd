/*
 * Carries what the level-up screen shows, built by LevelUpScreenService and read by
 * UILevelUpScreen.Init; null changes hide their panel, and a null icon is passed on to the
 * picture.
 */
using Platform.Drawing;

namespace Velmora.Game.Player.Experience.LevelUpScreen.Data;

public readonly record struct LevelUpInfo(
    int newLevel,
    AttributeChangesInfo? healthChanges,
    AttributeChangesInfo? attackChanges,
    IEnumerable<RewardInfo> rewards
);

public readonly record struct AttributeChangesInfo(float prevValue, float newValue);

public readonly record struct RewardInfo(Icon? icon, int count);
