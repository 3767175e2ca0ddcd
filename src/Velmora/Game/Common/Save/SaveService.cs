using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Platform.Storage;

namespace Velmora.Game.Common.Save;

/// <summary>
/// Gathers the saves of a short period into one batch. Batches are written in the order made, and reads see what is
/// still waiting, so an older value never comes back.
/// </summary>
[InjectService(typeof(SaveModule))]
public sealed class SaveService(DataWorld world, SaveSettings saveSettings)
{
    /// <summary>A value that cannot be read is kept under its key with this added.</summary>
    public const string CorruptSuffix = PreferenceValues.CorruptSuffix;

    // Oldest first. Entity ids are reused, so a query could not tell their age.
    private readonly List<Entity> _pending = [];

    /// <summary>The batches that wait to be written, oldest first.</summary>
    public IReadOnlyList<Entity> Pending => _pending;

    private SaveProvider Provider => saveSettings.saveProvider;

    /// <param name="delay">Seconds of game time until the write; the settings' delay when left out.</param>
    public void Save(string key, string value, float? delay = null)
    {
        if (_pending is not [.., var newest] || !IsOpen(newest.GetComponent<SaveRequest>()))
        {
            CreateSaveRequest(key, value, delay ?? saveSettings.saveDelay);
            return;
        }

        ref var request = ref newest.GetComponent<SaveRequest>();
        request.data[key] = value;
        request.remainTime = delay ?? saveSettings.saveDelay;
        request.rewriteCount++;
    }

    public void Save<T>(string key, T value, float? delay = null) => Save(key, Json.Write(value), delay);

    public bool IsSaveExist(string key) => FindPending(key) is not null || Provider.IsSaveExist(key);

    /// <summary>Empty for a missing key.</summary>
    public string Load(string key) => FindPending(key) ?? Provider.Load(key);

    /// <summary>The default value for a key that is missing or cannot be read.</summary>
    public T? Load<T>(string key) => TryLoad<T>(key, out var value) ? value : default;

    public bool TryLoad(string key, [NotNullWhen(true)] out string? value)
    {
        value = IsSaveExist(key) ? Load(key) : null;
        return value is not null;
    }

    /// <summary>
    /// A value that cannot be read is set aside, the backup's copy taken in its place when that reads, and the player
    /// told; with neither, it counts as missing.
    /// </summary>
    public bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value) =>
        LoadChecked(key, static _ => true, out value!) == SavedValue.Fits;

    /// <summary>
    /// Reads a value and has the feature's own check judge it. When the value cannot be read or <paramref name="fits"/>
    /// refuses it, the backup's copy is tried the same way; one that reads and fits takes the damaged one's place,
    /// which is kept under the key plus <see cref="CorruptSuffix"/>, and the player is told at start.
    /// </summary>
    /// <returns>
    /// <see cref="SavedValue.Fits"/> with the value that fits. <see cref="SavedValue.Misfit"/> with a copy that read
    /// but fits nowhere (the main one before the backup's) for the feature to mend, or to pass to
    /// <see cref="SetAside(string, string)"/>. <see cref="SavedValue.Missing"/> with the default when the key is absent or no copy
    /// reads; such a value is set aside and reported.
    /// </returns>
    public SavedValue LoadChecked<T>(string key, Func<T, bool> fits, out T? value)
    {
        value = default;
        if (!TryLoad(key, out var text))
            return SavedValue.Missing;

        var isRead = TryRead(text, out T? read, out var reason);
        if (isRead && fits(read!))
        {
            value = read!;
            return SavedValue.Fits;
        }

        var backup = FindPending(key) is null ? Provider.LoadBackup(key) : null;
        var isBackupRead = false;
        T? backupRead = default;
        if (backup is not null && backup != text)
            isBackupRead = TryRead(backup, out backupRead, out _);

        if (isBackupRead && (!isRead || fits(backupRead!)))
        {
            reason ??= "it does not fit";
            Log.Warning($"[Save] The saved value '{key}' is taken from the backup, since {reason}");
            SetAside(key, text, reason, isRestored: true);
            Provider.RestoreBackup(key);
            value = backupRead!;
            return fits(value) ? SavedValue.Fits : SavedValue.Misfit;
        }

        if (isRead)
        {
            value = read!;
            return SavedValue.Misfit;
        }

        SetAside(key, text, reason!, isRestored: false);
        return SavedValue.Missing;
    }

    /// <summary>
    /// Sets aside a value that read but that its feature cannot use, as an unreadable one is, and tells the player.
    /// </summary>
    public void SetAside(string key, string reason)
    {
        if (TryLoad(key, out var text))
            SetAside(key, text, reason, isRestored: false);
    }

    /// <summary>Writes every batch that is waiting, whatever its countdown says.</summary>
    public void SendAll()
    {
        if (_pending is [.., var newest])
            SendUpTo(newest);
    }

    /// <summary>Writes a batch, after all that are older.</summary>
    internal void SendUpTo(Entity requestEnt)
    {
        while (requestEnt.IsAlive())
        {
            var oldest = _pending[0];
            oldest.GetComponent<SaveRequest>().isProcessing = true;
            SendSave(oldest.GetComponent<SaveRequest>());
            _pending.RemoveAt(0);
            oldest.Destroy();
        }
    }

    private bool IsOpen(SaveRequest request) =>
        request is { isProcessing: false, remainTime: > 0 } && request.rewriteCount < saveSettings.requestRewriteCount;

    private void CreateSaveRequest(string key, string value, float delay) =>
        _pending.Add(
            world
                .NewEntity()
                .AddComponent(
                    new SaveRequest
                    {
                        data = new() { [key] = value },
                        remainTime = delay,
                    }
                )
        );

    private string? FindPending(string key)
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].GetComponent<SaveRequest>().data.TryGetValue(key, out var value))
                return value;
        }

        return null;
    }

    private void SendSave(SaveRequest request)
    {
        for (var attempt = 0; attempt <= saveSettings.requestRetryCount + 1; attempt++)
        {
            try
            {
                foreach (var (key, value) in request.data)
                    Provider.Save(key, value);
                return;
            }
            catch (Exception exception)
            {
                Log.Error(
                    $"[Attempt {attempt}/{saveSettings.requestRetryCount}]" + "Cannot handle request due to exception:"
                );
                Log.Exception(exception);
            }
        }
    }

    private static bool TryRead<T>(string text, out T? value, out string? reason)
    {
        try
        {
            value = Json.ReadRequired<T>(text);
            reason = null;
            return true;
        }
        catch (JsonException exception)
        {
            (value, reason) = (default, exception.Message);
            return false;
        }
    }

    private void SetAside(string key, string text, string reason, bool isRestored)
    {
        var copyKey = key + CorruptSuffix;
        if (!isRestored && TryLoad(copyKey, out var copy) && copy == text)
            return;

        Provider.ReportDamage(new SaveDamage(key, isRestored, copyKey));

        if (!isRestored)
            Log.Error($"[Save] The saved value '{key}' is set aside as '{copyKey}', since {reason}");
        Save(copyKey, text);
    }
}
