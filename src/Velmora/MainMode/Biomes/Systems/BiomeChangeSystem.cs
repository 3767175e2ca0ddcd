/*
 * Takes the raft from a gate to a main mode built anew. The trigger handler checks the gate, sends
 * the raft off and saves the new biome; the raft leaving sight, or a time limit, ends the
 * departure, and after a short pause the main mode is destroyed and launched again. The system
 * belongs to GameModule, not to the MainModeModule that it destroys.
 */
using Velmora.Game;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Events;
using Velmora.Game.Cameras;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.LoadScreen;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player;
using Velmora.Game.Player.Data;
using Velmora.Game.UI.Joystick;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Biomes.Data;
using Velmora.MainMode.Biomes.Events;
using Velmora.MainMode.Biomes.Service;
using Velmora.MainMode.Biomes.Settings;
using Velmora.MainMode.MapPointers;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.View;
using Velmora.Startup;

namespace Velmora.MainMode.Biomes.Systems;

/// <summary>A raft that enters a gate sails on out of sight, and the islands are then built anew for the biome beyond.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class BiomeChangeSystem : ISubscribeInitSystem<OnEntityTriggerEnterEvent>
{
    private const float PauseSeconds = 0.5f;

    /// <summary>The raft may be blocked, or a tour may hand the camera back to it.</summary>
    private const float LongestDepartureSeconds = 10;

    private DataWorld _world = null!;
    private BiomesSettings _biomes = null!;
    private BiomeSaveService _saveService = null!;
    private JoystickController _joystick = null!;
    private CameraAPI _cameraAPI = null!;

    /// <summary>
    /// Set from the accepted gate until the new main mode is activated, so that another gate
    /// contact in between cannot start a second switch.
    /// </summary>
    private bool _isSwitching;
    /// <summary>
    /// The timer that ends the departure if the raft does not get out of sight first.
    /// </summary>
    private Entity _departureLimit;

    private RaftView Raft => _world.GetAPI<RaftAPI, RaftModule>().RaftView;

    private ref Vector2 Steering => ref _world.OneData<PlayerInputData>().direction;

    public void HandleEvent(OnEntityTriggerEnterEvent ev)
    {
        if (_isSwitching || !ev.otherEntity.With<BiomeEntrance>() || !IsSailor(ev.triggerEntity))
            return;

        var biomeId = ev.otherEntity.GetComponent<BiomeEntrance>().biomeId;
        // Checked before anything is changed, so a gate with a missing or unknown id leaves the
        // game and the save as they were.
        if (biomeId is null || !_biomes.ContainsItem(biomeId))
        {
            Log.Error($"[Biomes] A gate leads into the unknown biome '{biomeId}'.");
            return;
        }

        _isSwitching = true;
        if (ev.otherEntity.GetComponent<BiomeEntrance>().view is { } gate)
            _world.PlayFlatSound(gate.PassSound.Id);
        SailAway();
        // Save writes this record, so it has to change first; listeners to the event then find the
        // new biome both current and saved.
        _world.OneData<BiomeSaveData>().currentBiome = biomeId;
        _saveService.Save();
        _world.RiseEvent(new OnBiomeChangeEvent(biomeId));
        _world.DeactivateModule<MapPointersModule>();
        _world.RiseEvent<MusicOffSignal>();
    }

    /// <summary>
    /// The player must carry RaftTag as well: a RaftComponent entity that touches the gate without
    /// that does not start a switch.
    /// </summary>
    private bool IsSailor(Entity entity) =>
        _world.Player.With<RaftTag>() && (entity.With<RaftTag>() || entity.With<RaftComponent>());

    private void SailAway()
    {
        _world.DeactivateModule<PlayerModule>();
        _joystick.Disable();
        // With the joystick off, this direction keeps the raft heading the way it faces, until
        // Rebuild sets it to zero.
        Steering = Raft.Forward.ToPlan();
        _cameraAPI.DetachCamera();

        Raft.OnOutOfSight += OnRaftOutOfSight;
        _departureLimit = DelayedFactory.After(LongestDepartureSeconds).Do(EndDeparture).Entity;
        // A raft that is out of sight already may raise no event, so the handler is called
        // directly. The timer must exist by then, because the handler destroys it.
        if (!Raft.IsVisible)
            OnRaftOutOfSight();
    }

    private void OnRaftOutOfSight()
    {
        // Otherwise the timer would end the departure a second time and schedule a second rebuild.
        _departureLimit.Destroy();
        EndDeparture();
    }

    private void EndDeparture()
    {
        // Needed when the time limit came first: the raft could still go out of sight during the
        // pause and end the departure again.
        Raft.OnOutOfSight -= OnRaftOutOfSight;
        DelayedFactory.After(PauseSeconds).Do(Rebuild);
    }

    private void Rebuild()
    {
        _world.CoverLoadScreen();
        _world.DestroyModule<MainModeModule>();
        // Subscribed before the launch, so that the activation cannot be missed.
        _world.GetModule<MainModeModule>().OnActivated += ActivatePointers;
        _world.LaunchAsync<MainModeModule>().Forget();
        Steering = Vector2.Zero;
        _joystick.Enable();
    }

    private void ActivatePointers()
    {
        // Serves one activation only; the next switch subscribes again.
        _world.GetModule<MainModeModule>().OnActivated -= ActivatePointers;
        _isSwitching = false;
        if (_world.Player.With<RaftTag>())
            _world.ActivateModule<MapPointersModule>();
    }
}
