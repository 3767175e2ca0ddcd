using Platform.Drawing;
using QuorrelEngine.EntitiesTags;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Settings;

/// <summary>One quest of the chain.</summary>
public sealed class QuestSettings
{
    /// <summary>The term of the card's text, which may name the parameter "targetProgress".</summary>
    public required string Description { get; init; }

    public required Icon Icon { get; init; }

    /// <summary>Holds <see cref="QuestComponent"/>, <see cref="QuestProgress"/>, one kind and perhaps a biome link.</summary>
    public required EntityPrototypeWithTag Prototype { get; init; }

    public string Id => field ??= Prototype.GetPrototypeComponent<QuestComponent>().questId ?? "";
}
