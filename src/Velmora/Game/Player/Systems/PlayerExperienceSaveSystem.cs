/*
 * Has the experience module write a player's experience as soon as it changes, by passing the
 * entity that the event names to its Save.
 */
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.Common.Events;

namespace Velmora.Game.Player.Systems;

[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerExperienceSaveSystem : ISubscribeInitSystem<OnPlayerExperienceChangedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnPlayerExperienceChangedEvent ev) =>
        _world.GetAPI<ExperienceAPI, ExperienceModule>().Save(ev.playerEntity);
}
