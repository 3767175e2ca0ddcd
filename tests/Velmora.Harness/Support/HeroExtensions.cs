using Platform.Physics;
using Velmora.Content;
using Velmora.Content.Models.Land;
using Velmora.Game.Player.View;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Tests.Support;

/// <summary>Looks at the hero, and sets him up for a test without his having to earn it.</summary>
internal static class HeroExtensions
{
    extension(HeadlessGame game)
    {
        public Entity Hero => game.World.Player;

        public PlayerView HeroView => game.Hero.View<PlayerView>();

        public Vector3 HeroPosition => game.Hero.Position;

        /// <summary>Stands the hero on the ground at a place, facing +Z unless told where to look.</summary>
        public void PutHero(Vector3 place, Vector3? lookingAt = null)
        {
            var facing = lookingAt is { } target ? Rotations.Look((target - place).Flat()) : Quaternion.Identity;
            game.Hero.Transform.SetPose(place with { Y = Levels.Ground }, facing);
            game.HeroView.Body.Velocity = Vector3.Zero;
        }

        /// <summary>Changes a count of the hero's as the game would, which takes a frame. Negative takes away.</summary>
        public void Give(string valuableId, int count)
        {
            game.Hero.AddNewComponent(new ChangeValuableCountRequest(valuableId, count));
            game.Step();
        }

        public int CountOf(string valuableId) => game.Hero.GetComponent<ValuablesCollector>().CountOf(valuableId);

        /// <summary>Stands the hero in the middle of bare, round ground, far from everything, and returns that place.</summary>
        public Vector3 PutHeroOnEmptyGround(float radius = 20)
        {
            var middle = new Vector3(-2000, 0, -2000);
            var ground = new SceneObject("Empty ground", middle) { Layer = Layers.Ground };
            ground.Add(
                new PrismCollider
                {
                    Footprint = Footprint.Circle(radius),
                    Top = Levels.Ground,
                    Bottom = -3,
                }
            );
            ground.Spawn();
            game.PutHero(middle);
            game.Step(2);
            return game.HeroPosition;
        }
    }
}
