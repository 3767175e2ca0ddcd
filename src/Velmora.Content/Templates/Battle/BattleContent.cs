/*
 * Supplies the short-lived objects of a fight to the asset catalogue. AddTo registers two
 * projectile templates, which share one builder, and two settings objects, which carry templates
 * of their own for the floating numbers and the hit effects. Nothing is kept between calls apart
 * from a colour, so a change to a builder reaches whatever is built from its template afterwards.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.DamageFeature.Settings;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.Projectiles;
using Velmora.Battle.Projectiles.View;
using Velmora.Content.Effects;
using Velmora.Content.Models.Monsters;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Audio.Settings;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Battle;

/// <summary>What flies about in a fight: projectiles, numbers and sparks.</summary>
internal static class BattleContent
{
    /// <summary>
    /// One radius serves both the hero's arrows and the enemies' bolts, whatever the size of their
    /// meshes.
    /// </summary>
    private const float ShotRadius = 0.22f;
    /// <summary>
    /// Height of the sparks above the origin of the object that carries them.
    /// </summary>
    private const float ChestHeight = 1.2f;

    private static readonly Color Healing = Color.Hex(0x7DF27A);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog
            .Add(
                new ObjectTemplate(
                    ProjectileAddresses.Arrow,
                    () => Shot(BattleModels.Arrow, BattleEffects.ArrowTrail, Layers.HeroShot)
                )
            )
            .Add(
                new ObjectTemplate(
                    ProjectileAddresses.EnemyShot,
                    () => Shot(BattleModels.Bolt, BattleEffects.BoltTrail, Layers.EnemyShot)
                )
            )
            .Add("FloatingHealthIndicatorSettings", Numbers)
            .Add("VfxDamageSettings", HitEffects);
    }

    /// <summary>
    /// Arrow and bolt differ only in mesh, trail and layer. The layer tells the hero's shots from
    /// the enemies', so a new kind of shot must be given the one for its side.
    /// </summary>
    private static SceneObject Shot(Mesh mesh, ParticleEffect trail, int layer)
    {
        var shot = new SceneObject("Shot") { Layer = layer };
        shot.Add(new RigidBody { Kind = BodyKind.Projectile });
        shot.Add(new SphereCollider { Radius = ShotRadius });
        shot.Add(new MeshRenderer(mesh) { CastsShadow = false });
        // The trail starts whenever the shot is enabled, so no other code has to play it.
        shot.Add(new ParticleEmitter(trail) { PlaysOnEnable = true });
        shot.Add(new EntityProvider());
        shot.Add(new ProjectileView());
        shot.AddEntityCollisions();
        return shot;
    }

    /// <summary>
    /// Hero and enemies share the healing colour and differ in the other two.
    /// </summary>
    private static FloatingHealthIndicatorSettings Numbers() =>
        new()
        {
            prefabReference = new ObjectTemplate("FloatingHealthIndicator", Number),
            playerInfo = new(Healing, Color.Hex(0xFF6B5E), Color.Hex(0xFF3048)),
            enemiesInfo = new(Healing, Color.Hex(0xFFF3C4), Color.Hex(0xFFB020)),
        };

    private static SceneObject Number()
    {
        var text = Value("0", TextStyles.Outlined(36));
        // The animation sits on the text, inside the box, while the indicator sits on the box. The
        // indicator gets references to both, and its reach comes from the animation's own
        // constant, so the two cannot drift apart.
        var rise = text.SceneObject.Add(new RisingNumber());
        return Box(text)
            .With(
                new UIFloatingHealthIndicator
                {
                    Text = text,
                    Animation = rise,
                    Reach = RisingNumber.Reach,
                }
            )
            .SceneObject;
    }

    private static VfxDamageSettings HitEffects() =>
        new()
        {
            VfxDamagePlayer = new("VfxDamagePlayer", () => HitEffect(BattleEffects.HeroSparks, GameSounds.HeroHurt)),
            VfxDamageEnemy = new("VfxDamageEnemy", () => HitEffect(BattleEffects.EnemySparks, GameSounds.EnemyHurt)),
        };

    /// <summary>
    /// Needs no call to play: both emitters start when the object is enabled, and the cry is tied
    /// to its appearing.
    /// </summary>
    private static SceneObject HitEffect(ParticleEffect sparks, AudioClipsSettings cry) =>
        new SceneObject("Hit")
        {
            new VfxUnitDamageView(),
            new SceneObject("Sparks", V(0, ChestHeight, -0.4f))
            {
                new ParticleEmitter(sparks) { PlaysOnEnable = true },
                new ParticleEmitter(Sparkles.Impact) { PlaysOnEnable = true },
            },
        }.SoundsOnAppearing(cry);
}
