/*
 * Checks which messages reach the console under a given filter, by swapping Console.Out for a
 * string writer while four messages are logged.
 */
namespace Quorrel.Tests.Modules;

public sealed class DefaultLoggerTests
{
    [Theory]
    [InlineData(LogFilter.Full, "entity event warning error ")]
    [InlineData(LogFilter.EntityModifications, "entity warning error ")]
    [InlineData(LogFilter.None, "")]
    public void ALineIsWrittenWhenItSharesABitWithTheFilter(LogFilter filter, string written)
    {
        // With a space as the line ending, the written lines join into one string that matches the
        // inline data.
        var (console, output) = (Console.Out, new StringWriter { NewLine = " " });
        var logger = new DefaultLogger();
        logger.SetLogType(filter);

        Console.SetOut(output);
        logger.LogDebug("entity", LogFilter.EntityFull);
        logger.LogDebug("event", LogFilter.EventsFull);
        logger.LogWarning("warning");
        logger.LogError("error");
        Console.SetOut(console);

        Assert.Equal(written, output.ToString());
    }
}
