using System.Reflection;
using Xunit.v3;

namespace Velmora.Tests.Support;

/// <summary>
/// Fails a test whose games logged errors that it did not take, after whatever else failed it: an assertion that
/// failed inside a <c>using</c> keeps its own message, and the errors follow it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class GameErrorsAttribute : BeforeAfterTestAttribute
{
    private static readonly List<PlaytestException> LeftOver = [];

    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        LeftOver.Clear();
        HeadlessGame.LeftOverErrors = LeftOver.Add;
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        HeadlessGame.LeftOverErrors = null;
        if (LeftOver.Count == 0)
            return;
        List<PlaytestException> failures = [.. LeftOver];
        LeftOver.Clear();
        throw failures.Count == 1 ? failures[0] : new AggregateException(failures);
    }
}
