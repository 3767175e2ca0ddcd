using Platform.Assets;
using Velmora.Game.Equipment.Screen.Systems;
using Velmora.Game.Equipment.Screen.View;

namespace Velmora.Game.Equipment.Screen;

/// <summary>Active exactly while the equipment screen is open, on the islands and in the dungeons alike.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class EquipmentScreenModule : BaseModule
{
    public const string PreviewAddress = "EquipmentPlayerContainer";

    protected override async Task Setup()
    {
        await base.Setup();
        var template = await AssetLoader.LoadAsync<ObjectTemplate>(PreviewAddress);
        Register(template.Instantiate().Get<EquipmentScreenPlayerView>());
    }

    // The screen is redrawn only after an item has been put on or taken off.
    protected override Dictionary<Type, int> GetSystemsOrder() => new() { [typeof(EquipmentScreenShowSystem)] = 10 };
}
