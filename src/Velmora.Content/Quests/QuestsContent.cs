/*
 * Registers the quest settings, the pointing settings and the pointer's template in the asset
 * catalogue. Roster turns the plans of QuestChain into settings, one per quest and in the chain's
 * order.
 */
using QuorrelEngine.EntitiesTags;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.PointingFeature.Settings;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Settings;

namespace Velmora.Content.Quests;

public static class QuestsContent
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add("QuestsSettingsRoster", Roster);
        catalog.Add("PointingSettings", () => new PointingSettings { CameraDelayOverPointerDuration = 1 });
        catalog.Add(new ObjectTemplate(PointingModule.PointerAddress, QuestPointer.Build));
    }

    public static QuestsSettingsRoster Roster() =>
        new(QuestChain.Quests.Select(quest => SettingsOf(quest.Id, quest.Plan)));

    private static QuestSettings SettingsOf(string id, QuestPlan plan)
    {
        // These components are common to all quests; those of the goal are appended below. The
        // biome comes from the objective, so moving an objective to another island group also
        // moves the quest.
        var prototype = new EntityPrototypeWithTag
        {
            new QuestComponent { questId = id },
            new QuestProgress { target = plan.Target },
            new BiomeLink { biomeId = plan.Objective.Biome.Id },
        };
        prototype.components.AddRange(plan.Goal.components);
        return new()
        {
            Description = $"Quests/{id}",
            Icon = plan.Icon,
            Prototype = prototype,
        };
    }
}
