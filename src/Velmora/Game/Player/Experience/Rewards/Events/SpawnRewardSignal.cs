/*
 * Asks the spawn systems to drop one reward; raised by RewardsService.
 */
using Velmora.Game.Player.Experience.Rewards.Configs;

namespace Velmora.Game.Player.Experience.Rewards.Events;

public readonly record struct SpawnRewardSignal(RewardConfig reward);
