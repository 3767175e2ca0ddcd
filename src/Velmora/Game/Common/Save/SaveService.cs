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
    public const string CorruptSuffix = ".corrupt";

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

    /// <summary>A value that cannot be read is reported and set aside, and counts as missing.</summary>
    public bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!TryLoad(key, out var text))
            return false;

        try
        {
            value = Json.ReadRequired<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            SetAside(key, text, exception.Message);
            return false;
        }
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

    private void SetAside(string key, string text, string reason)
    {
        var copyKey = key + CorruptSuffix;
        if (TryLoad(copyKey, out var copy) && copy == text)
            return;

        Log.Error($"[Save] The saved value '{key}' cannot be read and is kept as '{copyKey}': {reason}");
        Save(copyKey, text);
    }
}
