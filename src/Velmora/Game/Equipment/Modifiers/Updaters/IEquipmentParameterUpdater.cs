namespace Velmora.Game.Equipment.Modifiers.Updaters;

/// <summary>Works out one combat value of the hero.</summary>
public interface IEquipmentParameterUpdater
{
    /// <summary>Whether the hero has this value at present.</summary>
    bool CheckPlayer(Entity playerEnt);

    /// <param name="equipmentQuery">The worn items.</param>
    void Calculate(Entity playerEnt, DataQuery equipmentQuery);
}
