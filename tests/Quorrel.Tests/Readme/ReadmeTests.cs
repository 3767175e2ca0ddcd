/*
 * Runs the README's example and checks that the README shows it word for word.
 */
namespace Quorrel.Tests.Readme;

public sealed class ReadmeTests
{
    /// <summary>
    /// The fuses last 2 and 5 frames, so one frame gives no bang, two give one and nine give both.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public async Task TheExampleRuns(int frames, int bangs) => Assert.Equal(bangs, await Show.CountBangs(frames));

    [Fact]
    public void TheReadmeShowsTheExampleAsItIsCompiled()
    {
        // Element 1 is the text after the first C# fence, so the example must stay the README's
        // first C# block.
        var shown = Read("README.md").Split("```csharp\n")[1].Split("```")[0];
        var compiled = Read("Example.cs").Replace($"namespace {typeof(Show).Namespace};\n\n", "");

        Assert.Equal(compiled, shown);
    }

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(Show).Assembly.GetManifestResourceStream(resource)!);
        // Both texts get the same line endings, which the fence and namespace searches above also
        // rely on.
        return reader.ReadToEnd().ReplaceLineEndings("\n");
    }
}
