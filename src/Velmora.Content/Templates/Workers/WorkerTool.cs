/*
 * Bundles a tool's mesh, swing, icon and hit sound, with one shared instance per tool. Mesh and
 * swing come as delegates, so creating the tools builds neither.
 */
using Platform.Animation;
using Platform.Drawing;
using Velmora.Content.Clips;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Sounds;
using Velmora.Game.Audio.Settings;

namespace Velmora.Content.Templates.Workers;

/// <summary>What a worker holds, how he swings it and what that sounds like.</summary>
internal sealed class WorkerTool(Func<Mesh> mesh, Func<AnimationClip> swing, Icon icon, AudioClipsSettings hit)
{
    public static readonly WorkerTool Axe = new(() => Tools.Axe, () => WorkClips.Chop, Icons.Axe, GameSounds.AxeHit);
    public static readonly WorkerTool Pickaxe = new(
        () => Tools.Pickaxe,
        () => WorkClips.Mine,
        Icons.Pickaxe,
        GameSounds.PickaxeHit
    );
    public static readonly WorkerTool Sickle = new(
        () => Tools.Sickle,
        () => WorkClips.Reap,
        Icons.Sickle,
        GameSounds.SickleHit
    );

    /// <summary>
    /// Asks the delegate on every read; nothing is cached here.
    /// </summary>
    public Mesh Mesh => mesh();
    /// <summary>
    /// Built from the swing on first use and then kept, so all workers with the same tool share one
    /// controller.
    /// </summary>
    public AnimatorController Controller => field ??= FigureControllers.Worker(swing());
    public Icon Icon => icon;
    public AudioClipsSettings Hit => hit;
}
