/*
 * Extends HeadlessGame with queries for the pier's stock and capacity and with steps for moving a
 * worker by hand. A test first takes a worker from IdleWorkerOf, which switches off his own
 * behaviour, and then sets him down in a building's area with PutWorkerIn.
 */
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.NPC.Components;

namespace Velmora.Tests.Buildings;

/// <summary>Reads the stores of piers and production buildings, and moves workers between them by hand.</summary>
internal static class Stores
{
    extension(HeadlessGame game)
    {
        public Entity PierStorage => game.Entities<CentralPierStorageComponent>().Single();

        public long PierStock => game.PierStorage.GetComponent<ValuablesCollector>().Total;

        public int PierCapacity => game.PierStorage.GetComponent<CentralPierStorageComponent>().capacity;

        /// <summary>Stops the worker of a production building from going anywhere by himself.</summary>
        public Entity IdleWorkerOf(string buildingId)
        {
            var id = game.Building(buildingId).GetComponent<ProductionBuilding>().npcId;
            // The building knows its worker by id alone, so the entity is looked up; Single throws
            // if no worker or more than one carries that id.
            var worker = game.Entities<NpcWorker>().Single(hired => hired.GetComponent<NpcWorker>().id == id);
            var view = worker.GetComponent<NpcWorker>().view;
            // Both must be off, or the worker could walk away from the place where PutWorkerIn
            // sets him.
            view.Graph.IsEnabled = false;
            view.Agent.IsEnabled = false;
            return worker;
        }

        public void PutWorkerIn(Entity worker, string buildingId, string areaName)
        {
            worker.Transform.Position = game.Building(buildingId).Transform.FindChild(areaName)!.Position;
            // The short advance gives the game time to notice the new position before the test
            // goes on.
            game.Advance(0.1f);
        }
    }
}
