/*
 * Builds plain and boss chests along one path: Body makes the obstacle, the lid and the opening
 * effects, the caller makes a view around them, and Fill writes the loot and the other components
 * into the view's prototype before attaching it. The Open clip raises an event of its own name,
 * and the view, the glitter and the sound are all tied to that name.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweens;
using Velmora.Content.Effects;
using Velmora.Content.Models;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Content.Templates;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.ChestsFeature.View;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.UI.Widgets;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>A dungeon's chests. Their loot is configured under the hoard's id with "Chest" or "BossChest" after it.</summary>
internal static class ChestBuilder
{
    /// <summary>
    /// Names both the child object and the part the clip turns, so the two must match.
    /// </summary>
    private const string Lid = "Lid";
    /// <summary>
    /// This and MarkHeight are in the chest's own space, before its scale: a mark at 1.8 hangs at
    /// 2.25 over a plain chest and at 2.88 over a boss chest.
    /// </summary>
    private const float Radius = 0.52f;
    private const float Reach = 2.2f;
    private const float BossOpenSeconds = 1.5f;
    private const float MarkHeight = 1.8f;

    /// <summary>
    /// The lid swings to 115 degrees at 0.42 s and falls back to 100. The event comes earlier, at
    /// 0.28 s, while the lid is still rising.
    /// </summary>
    private static readonly AnimationClip Open = AnimationClip
        .Once("Open", seconds: 0.7f)
        .Turn(Lid, (0, 0f), (0.6f, 115, 0, 0, Ease.OutCubic), (1, 100, 0, 0))
        .Event(0.4f, nameof(Open));

    /// <summary>
    /// A hoard id of "Crypt" looks for loot under "CryptChest".
    /// </summary>
    public static SceneObject Simple(string hoardId)
    {
        var chest = Body("Chest", size: 1.25f);
        // The clip player and the event emitter are looked up on the chest, so Body must have put
        // them there first.
        var view = new ChestView
        {
            OpenAnimation = chest.Get<ClipPlayer>(),
            EventEmitter = chest.Get<AnimationEventEmitter>(),
            EventName = nameof(Open),
        };
        return Fill(chest, view, new ChestLoot { id = $"{hoardId}Chest" });
    }

    public static SceneObject Boss(string hoardId)
    {
        var chest = Body("BossChest", size: 1.6f);
        // The padlock and the progress ring hang at the same spot. The lock shows from the start
        // and the ring is hidden, so they do not begin on top of each other.
        chest.Add(InWorld(V(0, MarkHeight, 0), Image(Icons.Lock, 44).As(out var padlock)).SceneObject);
        var ring = InWorld(V(0, MarkHeight, 0), Ring(Tone.Amber, out var fill, size: 52, Image(Icons.Chest, 28)));
        // Starts the prototype with the locked tag; Fill adds to that list and does not replace
        // it. The two effects are attached switched off, for the view to turn on.
        var view = new BossChestView
        {
            OpenAnimation = chest.Get<ClipPlayer>(),
            EventEmitter = chest.Get<AnimationEventEmitter>(),
            EventName = nameof(Open),
            CloseMark = padlock,
            OpenProgressBar = chest.Add(ring.Hidden().SceneObject).Add(new UICircleProgressBar { FillImage = fill }),
            UnlockVFX = chest.Add(Dormant("Unlock", Sparkles.Fountain)),
            ShinePillarVFX = chest.Add(Dormant("Shine", Sparkles.Pillar, Sparkles.Twinkle)),
            Prototype = [new LockedTag()],
        };
        return Fill(
            chest,
            view,
            new ChestLoot
            {
                id = $"{hoardId}BossChest",
                type = ChestType.Boss,
                openTime = BossOpenSeconds,
            }
        );
    }

    private static SceneObject Body(string name, float size)
    {
        var chest = new SceneObject(name) { Layer = Layers.Obstacle, LocalScale = new(size) };
        chest.Add(CapsuleCollider.Standing(Radius, MarkHeight));
        chest.Add(new NavigationObstacle(Footprint.Circle(Radius)));
        chest.Add(new ContactShade(Radius * 2));
        chest.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        chest.Add(new MeshRenderer(Props.ChestBox));
        // Placed at the hinge, so that the clip's rotation swings the lid about its edge.
        chest.Add(new SceneObject(Lid, Props.ChestHinge) { new MeshRenderer(Props.ChestLid) });
        chest.Add(new ClipPlayer(Open));
        chest.AnimationEvents();

        var glitter = chest.Add(new SceneObject("Glitter", Vector3.UnitY)).Add(new ParticleEmitter(Sparkles.Burst));
        chest.Add(new AnimationParticlesEmitter { EventName = nameof(Open), ParticleSystems = [glitter] });
        return chest.SoundsOn(nameof(Open), GameSounds.ChestOpen);
    }

    /// <summary>
    /// The effects play on enable, so switching the holder on is what starts them, all at once. It
    /// is made inactive before any emitter is added.
    /// </summary>
    private static SceneObject Dormant(string name, params ParticleEffect[] effects)
    {
        var holder = new SceneObject(name, V(0, 0.5f, 0)) { IsActive = false };
        foreach (var effect in effects)
            holder.Add(new ParticleEmitter(effect) { PlaysOnEnable = true });

        return holder;
    }

    /// <summary>
    /// The loot is copied with its view and reach set, so callers give only what differs between
    /// chests. The view goes on last, when its prototype is complete, and the chest object is
    /// returned for placing.
    /// </summary>
    private static SceneObject Fill(SceneObject chest, ChestView view, ChestLoot loot)
    {
        view.Prototype.Add(loot with { view = view, interactionRadius = Reach });
        view.Prototype.Add(new TransformComponent(chest));
        view.Prototype.Add(new LootSource { lootSpawnStart = chest });
        return chest.Add(view).SceneObject;
    }
}
