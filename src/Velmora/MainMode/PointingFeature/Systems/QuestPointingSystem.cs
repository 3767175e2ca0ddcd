/*
 * Answers a quest's start and a click on the quest button alike: it picks one place for the live
 * quest and sends the marker and the camera there through PointingService. ShowQuestTarget tries
 * the gate to another biome, then the quest's hint, then the dungeon exit, and logs a warning if
 * none applies. Around the tour to a hint, a pair of events shows and hides its ghosts.
 */
using Velmora.Battle.DungeonsFeature;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.PointingFeature.Events;
using Velmora.MainMode.PointingFeature.Service;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Events;

namespace Velmora.MainMode.PointingFeature.Systems;

/// <summary>Shows where a quest leads, when it starts and whenever the player asks.</summary>
[EcsSystem(typeof(PointingModule))]
public sealed class QuestPointingSystem
    : ISubscribeActivateSystem<OnQuestButtonClickSignal>,
        ISubscribeActivateSystem<OnQuestStartedEvent>
{
    private DataWorld _world = null!;
    private PointingService _pointing = null!;

    public void HandleEvent(OnQuestButtonClickSignal ev) => ShowQuestTarget();

    public void HandleEvent(OnQuestStartedEvent ev) => ShowQuestTarget();

    private void ShowQuestTarget()
    {
        var quest = _world.LiveQuest;
        if (!quest.IsAlive() || !_pointing.CanTour)
            return;

        var isInDungeon = _world.IsModuleActive<DungeonModule>();
        // Biomes are compared only outside dungeons. A quest linked to biome B while the current
        // one is A leads to B's gate, even if its hint could be found.
        if (!isInDungeon && quest.TryGetComponent(out BiomeLink link) && link.biomeId != _world.CurrentBiome)
            PointAtGate(link.biomeId);
        else if (TryFindHint(quest.QuestId, out var hint))
            HandleHint(hint);
        else if (isInDungeon)
            PointAtDungeonExit();
        else
            Log.Warning($"QuestHint for '{quest.QuestId}' does not exist");
    }

    private void PointAtGate(string biomeId)
    {
        using var gates = _world
            .Select<BiomeEntrance>()
            .Where(biomeId, static (BiomeEntrance gate, string id) => gate.biomeId == id);
        if (gates.TrySelectFirstEntity(out var entrance))
            PointAt(entrance.Transform);
        else
            Log.Error($"Entrance into biome {biomeId} not found");
    }

    private void PointAtDungeonExit()
    {
        using var exits = _world.Select<DungeonExit>().With<TransformComponent>();
        var hero = _world.Player.Position;

        // Of exits that are equally near, the later one wins.
        var nearest = exits
            .ToEntitiesEnumerable()
            .Select(exit => exit.Transform)
            .Reverse()
            .MinBy(exit => (exit.Position - hero).Flat().LengthSquared());
        // MinBy gives null for an empty sequence, so this is the case where no exit has a
        // transform.
        if (nearest is null)
            Log.Error("Can't find exit from dungeon!");
        else
            PointAt(nearest);
    }

    private void PointAt(SceneObject target)
    {
        // The marker goes up first because MoveCameraToTarget can finish at once and hide it; in
        // the other order it would stay on show.
        _pointing.SetPointerToTarget(target.Position);
        _pointing.MoveCameraToTarget(target);
    }

    private bool TryFindHint(string questId, out Entity hint)
    {
        using var hints = _world
            .Select<QuestHint>()
            .Where(questId, static (QuestHint hint, string id) => hint.questId == id);
        return hints.TrySelectFirstEntity(out hint);
    }

    private void HandleHint(Entity hintEntity)
    {
        var hint = hintEntity.GetComponent<QuestHint>();
        // Checked before the ghosts are shown, since without a tour no callback would hide them
        // again.
        if (!hintEntity.HasComponent<TransformComponent>())
        {
            Log.Warning($"QuestHint for '{hint.questId}' cannot be handled without a transform");
            return;
        }

        _world.RiseEvent(new ShowHintGhostsEvent(hintEntity));
        _pointing.SetPointerToTarget(hint.pointerTarget.Position);
        // The callback also runs when the tour is cut short. With the default settings and a free
        // camera it comes after about 0.1 + 1.5 + 2 + 0.75 = 4.35 seconds.
        _pointing.MoveCameraToTarget(hintEntity.Transform, () => _world.RiseEvent(new HideHintGhostsEvent(hintEntity)));
    }
}
