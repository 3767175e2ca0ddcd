/*
 * Gives features one entry to saving and passes each call, with its arguments unchanged, to
 * SaveService, holding no saved values itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Common.Save;

/// <summary>The saved game: one JSON value per key. See <see cref="SaveService"/> for what each operation promises.</summary>
[InjectService(typeof(GameModule))]
public sealed class SaveAPI(DataWorld world, SaveService saveService) : ModuleAPI<SaveModule>(world)
{
    /// <summary>
    /// For a string value the compiler prefers this overload to the generic one.
    /// </summary>
    public void Save(string key, string value, float? delay = null) => saveService.Save(key, value, delay);

    public void Save<T>(string key, T value, float? delay = null) => saveService.Save(key, value, delay);

    public bool IsSaveExist(string key) => saveService.IsSaveExist(key);

    public string Load(string key) => saveService.Load(key);

    public T? Load<T>(string key) => saveService.Load<T>(key);

    public bool TryLoad(string key, [NotNullWhen(true)] out string? value) => saveService.TryLoad(key, out value);

    public bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T value) => saveService.TryLoad(key, out value);

    /// <summary>
    /// TryLoadInRange passes SaveRange.Holds as the test. When the answer is Misfit it mends the
    /// copy in value and saves that, so value must then hold the copy.
    /// </summary>
    public SavedValue LoadChecked<T>(string key, Func<T, bool> fits, out T? value) =>
        saveService.LoadChecked(key, fits, out value);

    public void SetAside(string key, string reason) => saveService.SetAside(key, reason);
}
