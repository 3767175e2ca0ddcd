namespace Platform.Storage;

/// <summary>Tells this installation from others. It is random, and says nothing about the machine.</summary>
public static class DeviceIdentifier
{
    private const string PreferenceKey = "platform.deviceIdentifier";

    public static string Value
    {
        get
        {
            if (!Preferences.HasKey(PreferenceKey))
            {
                // Not drawn from the game's seed, which two installations may share.
                Preferences.SetString(PreferenceKey, Guid.NewGuid().ToString("N"));
                Preferences.RequestWrite();
            }
            return Preferences.GetString(PreferenceKey);
        }
    }
}
