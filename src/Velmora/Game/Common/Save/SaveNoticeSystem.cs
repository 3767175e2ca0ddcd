/*
 * Polls Preferences in each frame for two separate things. New damage entries are gathered into
 * one dialog, whose text depends on whether a whole file or only some keys were hit. A write
 * failure becomes a toast that stays until LastWriteFailure is null again, and is replaced when
 * its message changes.
 */
using Platform.Localization;
using Platform.Storage;
using Velmora.Game.UI.Modal;

namespace Velmora.Game.Common.Save;

/// <summary>
/// Tells the player what of the saved game could not be read, and keeps a notice on screen while the game cannot save.
/// </summary>
[EcsSystem(typeof(GameModule))]
public sealed class SaveNoticeSystem : IRunSystem
{
    public const string DamageTitleTerm = "Saves/damaged.title";
    public const string FailingTermPrefix = "Saves/failing.";

    private const string PartTermPrefix = "Saves/part.";
    private const string FileName = "preferences.json";

    private DataWorld _world = null!;
    /// <summary>
    /// How many entries of Preferences.Damage have been told. With 2 told and 5 listed, the next
    /// dialog covers the last three.
    /// </summary>
    private int _toldDamage;
    private Entity _failureNotice;
    private string? _shownFailure;

    public void Run()
    {
        // While another dialog is open the entries wait uncounted, and later go into one dialog
        // together.
        if (Preferences.Damage.Count > _toldDamage && !_world.IsModuleActive<DialogModule>())
            TellDamage();

        var failure = Preferences.LastWriteFailure;
        // Also shows the toast again if its entity has gone while the failure lasts.
        if (failure is not null && (!_failureNotice.IsAlive() || failure.Message != _shownFailure))
            ShowFailure(failure);
        else if (failure is null && _failureNotice.IsAlive())
            HideFailure();
    }

    private void TellDamage()
    {
        var damage = Preferences.Damage.Skip(_toldDamage).ToArray();
        _toldDamage = Preferences.Damage.Count;
        var folder = Preferences.Location ?? "";
        var (term, parameters) = DescribeDamage(damage, folder);
        _world
            .GetAPI<ModalAPI, ModalModule>()
            .CreateDialog()
            .WithTitle(DamageTitleTerm)
            .WithBody(term, parameters)
            .WithConfirmation(null, "Saves/damaged.play-on")
            .Build();
    }

    private static (string Term, (string Key, string Value)[] Parameters) DescribeDamage(
        SaveDamage[] damage,
        string folder
    )
    {
        // A damaged file outranks single keys, which are then left out of the message. The first
        // file picks the wording, but the copies of all are listed.
        var files = damage.Where(part => part.IsWholeFile).ToArray();
        if (files is [var file, ..])
        {
            var copies = string.Join(", ", files.Select(part => part.DamagedCopy).OfType<string>());
            return (
                file.IsRestored ? "Saves/damaged.file-restored" : "Saves/damaged.file-lost",
                [("where", copies is "" ? folder : copies)]
            );
        }

        // PartsOf returns an empty string for an empty group, which the switch reads as nothing to
        // tell. Names without a term share "other", listed once.
        var restored = PartsOf(damage.Where(part => part.IsRestored));
        var lost = PartsOf(damage.Where(part => !part.IsRestored));
        var where = ("where", Path.Combine(folder, FileName));
        return (restored, lost) switch
        {
            (_, "") => ("Saves/damaged.restored", [("restored", restored), where]),
            ("", _) => ("Saves/damaged.lost", [("lost", lost), where]),
            _ => ("Saves/damaged.both", [("restored", restored), ("lost", lost), where]),
        };
    }

    /// <summary>The parts of the game the keys hold, as the player knows them.</summary>
    private static string PartsOf(IEnumerable<SaveDamage> damage) =>
        string.Join(
            ", ",
            damage
                .Select(part =>
                    Localizer.HasTerm(PartTermPrefix + part.Name)
                        ? PartTermPrefix + part.Name
                        : PartTermPrefix + "other"
                )
                .Distinct()
                .Select(term => Localizer.Translate(term))
        );

    private void ShowFailure(Exception failure)
    {
        if (_failureNotice.IsAlive())
            HideFailure();

        // Set after HideFailure, which clears it. In the other order the message would differ from
        // null in the next frame, and the toast would be rebuilt each frame.
        _shownFailure = failure.Message;
        var term = WriteFailures.Of(failure) switch
        {
            WriteFailure.ReadOnly => "read-only",
            WriteFailure.DiskFull => "disk-full",
            WriteFailure.TooLarge => "too-large",
            _ => "other",
        };
        var toast = _world
            .GetAPI<ModalAPI, ModalModule>()
            .CreateToast()
            .WithBody(FailingTermPrefix + term, ("folder", Preferences.Location ?? ""), ("reason", failure.Message))
            .OverrideLifetime(float.PositiveInfinity, ignoreTimeScale: true);
        _failureNotice = toast.Entity;
        toast.Build();
    }

    private void HideFailure()
    {
        _shownFailure = null;
        if (_world.IsModuleActive<ToastModule>())
            _world.DeactivateModule<ToastModule>();
        // Checked only now, since the entity may have gone with the module.
        if (_failureNotice.IsAlive())
            _failureNotice.Destroy();
    }
}
