/*
 * Holds the strings that AnalyticAPI.Track passes unchanged to the attribution provider, so an
 * edited value would reach it as a different event. The analytic systems pick among them by quest
 * number, backpack level or rolling day, and send nothing when no milestone matches.
 */
namespace Velmora.Game.Analytic;

/// <summary>What the attribution provider calls each milestone.</summary>
public static class AttributionTokens
{
    public const string Launch = "q3tzmd";
    public const string Purchase = "g9vn3x";
    public const string QuestCompleted15 = "t4fy7j";
    public const string QuestCompleted38 = "w3hq6b";
    public const string QuestCompleted62 = "c8xm2k";
    public const string QuestCompleted80 = "z6tj4q";
    public const string RewardedVideo = "r2kw9n";
    public const string FirstRewardedVideo = "v7bx3t";
    public const string ThirdRewardedVideo = "j4cz8p";
    public const string FifthRewardedVideo = "x9qd2f";
    public const string BackpackLevel2 = "m2wz8c";
    public const string BackpackLevel10 = "h7kq2v";
    public const string RollingDay1 = "d8zq4m";
    public const string RollingDay2 = "n2xg6v";
    public const string RollingDay3 = "k5wt7h";
}
