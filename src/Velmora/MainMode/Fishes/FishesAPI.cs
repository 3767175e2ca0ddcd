namespace Velmora.MainMode.Fishes;

public sealed class FishesAPI(DataWorld world) : ModuleAPI<FishesModule>(world)
{
    /// <summary>Wakes the shoals, if the raft has its fishing rod.</summary>
    public void EnsureFishesModuleActivation()
    {
        if (World.HasFishingRod)
            World.ActivateModule<FishesModule>();
    }
}
