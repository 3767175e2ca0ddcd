/*
 * Checks where errors logged by a game surface. Within a test run they wait for
 * GameErrorsAttribute, so a failed assertion keeps its own message; without a LeftOverErrors
 * handler, disposal throws them.
 */
using Xunit.Sdk;

namespace Velmora.Tests.Foundation;

public sealed class HarnessTests
{
    [Fact]
    public void AFailedAssertionKeepsItsMessageAndTheGameErrorsFollowIt()
    {
        // As inside any test: the assertion leaves the using, and the game's errors wait for the end of the test.
        var assertion = Assert.Throws<EqualException>(() =>
        {
            using var game = HeadlessGame.Boot();
            Log.Error("The well ran dry");
            Assert.Equal(1, 2);
        });
        Assert.Contains("Expected: 1", assertion.Message);

        // Called by hand to see the report: a heading, then the logged error on its own line.
        var errors = Assert.Throws<PlaytestException>(() => new GameErrorsAttribute().After(null!, null!));
        Assert.Equal(["The game logged errors", "Error: The well ran dry"], errors.Message.Split(Environment.NewLine));
    }

    [Fact]
    public void OutsideATestRunTheGameThrowsItsErrorsOnDisposal()
    {
        var report = HeadlessGame.LeftOverErrors;
        // The handler is static and shared with other tests, so the finally block must put it back
        // even when an assertion fails.
        HeadlessGame.LeftOverErrors = null;
        try
        {
            var game = HeadlessGame.Boot();
            Log.Error("The well ran dry");
            Assert.Contains("The well ran dry", Assert.Throws<PlaytestException>(game.Dispose).Message);
        }
        finally
        {
            HeadlessGame.LeftOverErrors = report;
        }
    }
}
