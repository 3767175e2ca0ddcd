/*
 * Builds a pier for one kind of valuable: a sea wall with a jetty, a berth, a landing point and a
 * boat. The PierComponent gathers these points and the boat's view, and becomes the pier's entity.
 * The boat brings its own water navigation agent, and Rowing reads that agent's velocity to move
 * the oars and the wake.
 */
using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Velmora.Content.Effects;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Vessels;
using Velmora.Content.Templates.Buildings;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.View;

namespace Velmora.Content.Templates.Workers;

/// <summary>A worker's jetty, with his boat lying beside it.</summary>
internal static class WorkerPiers
{
    private const float JettyLength = 3.6f;
    private const float BoatRadius = 1.6f;
    private const float BoatTurnDegreesPerSecond = 160;

    private static readonly Vector3 Landing = new(0, 0, 0.8f);
    private static readonly Vector3 Stern = new(0, 0.05f, -1.4f);
    private static readonly Vector3 BenchTop = new(0, 0.1f, 0);

    public static SceneObject Build(string valuableId)
    {
        var pier = new SceneObject("WorkerPier") { CentralPiers.SeaWall(JettyLength) };
        pier.Add(new SceneObject("Jetty", new(0, -0.08f, 0)) { new MeshRenderer(Props.Jetty) });
        // Heights here count from the ground, so the difference between the two levels brings the
        // berth down to the water.
        var berth = WorkerPierSpot.Berth.AtHeight(Levels.Sea - Levels.Ground);
        var component = new PierComponent
        {
            valuableId = valuableId,
            boatPoint = pier.Add(new SceneObject("Berth", berth)),
            npcSpawnPoint = pier.Add(new SceneObject("Landing", Landing)),
            boat = pier.Add(Boat(berth)).Get<NpcBoatView>(),
        };
        pier.AddEntity([component]);
        return pier;
    }

    private static SceneObject Boat(Vector3 berth)
    {
        var boat = new SceneObject("Boat", berth) { LocalRotation = Rotations.Yaw(180) };
        boat.Add(new MeshRenderer(Rowboat.Hull));
        boat.Add(new NpcBoatView { NpcParent = boat.Add(new SceneObject("Seat", Rowboat.Seat + BenchTop)) });
        // Rowing takes the left oar before the right. The left rowlock is the right one mirrored
        // in X, and both oars use the same mesh, since Rowing itself turns the left one round.
        boat.Add(
            new Rowing(
                boat.Add(
                    new NavigationAgent
                    {
                        Terrain = Terrain.Water,
                        Radius = BoatRadius,
                        TurnSpeed = BoatTurnDegreesPerSecond,
                    }
                ),
                boat.Add(Oar(Rowboat.Rowlock with { X = -Rowboat.Rowlock.X })),
                boat.Add(Oar(Rowboat.Rowlock)),
                boat.Add(new SceneObject("Wake", Stern)).Add(new ParticleEmitter(Puffs.Wake))
            )
        );
        return boat;
    }

    private static SceneObject Oar(Vector3 rowlock) => new("Oar", rowlock) { new MeshRenderer(Rowboat.Oar) };
}
