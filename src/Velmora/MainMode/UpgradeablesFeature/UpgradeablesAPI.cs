namespace Velmora.MainMode.UpgradeablesFeature;

public sealed class UpgradeablesAPI(DataWorld world) : ModuleAPI<UpgradeablesModule>(world);
