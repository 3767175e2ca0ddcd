/*
 * Sets a hero's experience in the save or in a running game, and sees the level-up screen through;
 * a test calls Reach or Gain first, then CloseLevelUp, which waits for the screen that the gain
 * brings up.
 */
using Platform.Input;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.Common.Data;
using Velmora.Game.Player.Experience.LevelUpScreen.View;

namespace Velmora.Tests.Support;

internal static class LevelUps
{
    extension(GameSetup setup)
    {
        /// <summary>Saves so much experience as gained; the level follows from it.</summary>
        public GameSetup WithExperience(int experience) =>
            setup.WithSave(ExperienceAPI.SaveKey, new PlayerExperienceSaveData { experience = experience });
    }

    extension(HeadlessGame game)
    {
        public PlayerComponent Progress => game.Hero.GetComponent<PlayerComponent>();

        // Levels count from 1 and rows from 0, so level 1 reads levels[0].
        public PlayerLevelInfo RowOf(int level) => game.World.OneData<PlayerConfigData>().levels[level - 1];

        public void Gain(int experience) =>
            game.World.GetAPI<ExperienceAPI, ExperienceModule>().GainExperience(game.Hero, experience);

        // The requirement is a running total, so only the difference is granted: 100 required with
        // 30 held gives 70.
        public void Reach(int level) => game.Gain(game.RowOf(level).experienceRequirement - game.Progress.experience);

        /// <summary>Waits for the level-up screen, sits through its reveal and closes it.</summary>
        public void CloseLevelUp()
        {
            var screen = game.Get<UILevelUpScreen>();
            game.AdvanceUntil(() => screen.IsShown);
            game.Advance(2);
            game.Press(Key.Escape);
            // Returns only once the screen is hidden, so the test's next step does not run beneath
            // it.
            game.AdvanceUntil(() => !screen.IsShown);
        }
    }
}
