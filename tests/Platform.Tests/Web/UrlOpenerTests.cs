/*
 * Checks that UrlOpener.Open passes http and https addresses to the engine's Browser delegate, and
 * turns down a file address, a bare path and an option-like string.
 */
using Platform.Web;

namespace Platform.Tests.Web;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://velmora.example/privacy", true)]
    [InlineData("http://velmora.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool isOpened)
    {
        List<Uri> shown = [];
        using var engine = new TestEngine(
            new()
            {
                Browser = address =>
                {
                    shown.Add(address);
                    return true;
                },
            }
        );

        Assert.Equal(isOpened, UrlOpener.Open(url));

        // A refused string must leave the browser uncalled, the Opened list empty and exactly one
        // error reported.
        Assert.Equal(isOpened ? [url] : [], shown.Select(address => address.AbsoluteUri));
        Assert.Equal(shown, UrlOpener.Opened);
        Assert.Equal(isOpened ? 0 : 1, engine.TakeErrors().Count);
    }
}
