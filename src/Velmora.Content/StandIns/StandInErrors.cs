using Platform.Vendors;

namespace Velmora.Content.StandIns;

internal static class StandInErrors
{
    public static readonly VendorError Scripted = new(1, "The stand-in was told to fail");
    public static readonly VendorError NotReady = new(2, "Nothing is ready to be shown");
    public static readonly VendorError Skipped = new(3, "The advert was closed before its end");
}
