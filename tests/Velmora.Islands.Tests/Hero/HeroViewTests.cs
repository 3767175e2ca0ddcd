/*
 * Checks the hero's animation callbacks and damage flash in a running headless game, and the
 * arithmetic of parameter modifiers without one. The view tests start clips or flashes, let game
 * time pass, and then look at what was called or shown.
 */
using Platform.Animation;
using Velmora.Content.Clips;
using Velmora.Game.Player.Data;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.Tests.Hero;

public sealed class HeroViewTests
{
    [Fact]
    public void ClipsReportTheMomentsThatFeaturesWaitFor()
    {
        using var game = HeadlessGame.Start();
        game.PutHeroOnEmptyGround();
        var (view, hits) = (game.HeroView, game.Record<OnHitResourceEvent>());
        List<string> heard = [];

        view.DodgeAnimation.PlayDodge(() => heard.Add("replaced"));
        // Starting a dodge over a running one drops the first callback, so "replaced" is never
        // heard. Digging differs: both plays below keep their callbacks, and both digs are
        // reported before either end.
        view.DodgeAnimation.PlayDodge(() => heard.Add("dodged"));
        game.Advance(2);
        view.DiggingAnimation.Play(() => heard.Add("dig 1"), () => heard.Add("end 1"));
        view.DiggingAnimation.Play(() => heard.Add("dig 2"), () => heard.Add("end 2"));
        game.Advance(5);
        view.Animator.SetBool(Animator.Hash(ClipParameters.Chop), true);
        game.AdvanceUntil(() => hits.Count > 0);

        Assert.Equal(["dodged", "dig 1", "dig 2", "end 1", "end 2"], heard);
        Assert.Equal(game.Hero, hits[0].interactor);
    }

    [Fact]
    public void DamageFlashLastsFromTheLastHit()
    {
        using var game = HeadlessGame.Start();
        var view = game.HeroView;
        // With hits at 0 and 0.7 of a flash, the check at 1.4 still sees colour because the second
        // hit lasts until 1.7. At 2.1 it is over.
        var mostOfAFlash = view.DamageFillDuration * 0.7f;

        view.PlayDamageBlink();
        game.Advance(mostOfAFlash);
        view.PlayDamageBlink();
        game.Advance(mostOfAFlash);
        Assert.NotEqual(Color.Clear, view.PlayerMaterial.Flash);

        game.Advance(mostOfAFlash);
        Assert.Equal(Color.Clear, view.PlayerMaterial.Flash);
    }

    [Theory]
    [InlineData(ParameterModifyOperation.Percent, 20)]
    [InlineData(ParameterModifyOperation.Unknown, 20)]
    [InlineData(ParameterModifyOperation.Add, 65)]
    public void PercentagesAreOfTheBaseValueAlone(ParameterModifyOperation operation, float expected)
    {
        // Adding 5 and 50 percent to 10 gives 10 + 5 + 5 = 20, not 22.5, because the percentage
        // ignores the added 5. Unknown counts as a percentage, and Add gives 10 + 5 + 50 = 65.
        var sum = ModifiersCalculator.Create(10);
        sum.AddModifier(5, ParameterModifyOperation.Add);
        sum.AddModifier(50, operation);

        Assert.Equal(expected, sum.Calculate(), tolerance: 1e-4f);
    }
}
