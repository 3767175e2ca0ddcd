using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.Components;

/// <summary>A building, from its site on.</summary>
[Prototype("Building", "Buildings/Common")]
public struct BuildingComponent
{
    /// <summary>Unique across the biomes; the key of its configuration and its saves.</summary>
    public string id;
    public BuildingView view;
}

/// <summary>The building is still under construction.</summary>
[Prototype("BuildingArea", "Buildings/Common")]
public struct BuildingArea
{
    public int stagesCount;
    public int currentStage;
}

/// <summary>The building has just been made from its view, and knows nothing of the saved game yet.</summary>
[Prototype("BuildingInit", "Buildings/Common")]
public struct BuildingInitRequest;

/// <summary>A place at a building, such as the one to pay at. An area tag says which.</summary>
[Prototype("BuildingPart", "Buildings/Common")]
public struct BuildingPart
{
    public EntityProvider buildingEntityProvider;
}

/// <summary>The part where the construction is paid.</summary>
[Prototype("ConstructionArea", "Buildings/Common")]
public struct BuildingConstructionAreaTag;

/// <summary>The part that brings up the building's button or screen.</summary>
[Prototype("InteractionArea", "Buildings/Common")]
public struct BuildingInteractionAreaTag;

/// <summary>The building shows a button while the hero is in its interaction area.</summary>
[Prototype("InteractableBuilding", "Buildings/Common")]
public struct InteractableBuilding
{
    public SceneObject interactionButtonPosition;
}

/// <summary>The building has been finished, or restored finished. Its kind may take the tag off.</summary>
public struct BuildingFinishedTag;

/// <summary>The building was finished a moment ago, so whoever stands at it did not come to use it.</summary>
public struct JustBuiltTag;

/// <summary>The building's button, while that is out.</summary>
public struct InteractionButtonAccessor
{
    public BuildingInteractionButton button;
}

/// <summary>A finished building that leads into a dungeon.</summary>
[Prototype("DungeonEntrance", "Default")]
public struct DungeonEntrance
{
    /// <summary>Where the hero stands when he comes back.</summary>
    public SceneObject playerSpawnPoint;
    public DungeonSettings settings;
    public DungeonEntranceView entranceView;
}
