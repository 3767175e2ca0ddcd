/*
 * Defines each enemy as a MonsterLook: how to build its model, how to animate it, and its size.
 * Six of them are humanoids that go through Biped, which turns a FigureLook, an attack clip and
 * optional hand meshes into a look; the slime and the wolf bring their own model and controller.
 * Clips and weapons are passed as functions, so nothing is fetched until a look is first built or
 * asked for its wind-up. The looks are single shared instances, while every Build call makes a new
 * figure.
 */
using Platform.Animation;
using Platform.Drawing;
using Velmora.Content.Clips;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;

namespace Velmora.Content.Models.Monsters;

/// <summary>The enemies of both dungeons.</summary>
public static class MonsterLooks
{
    /// <summary>
    /// These paints must stay above the looks. Static fields are initialised in the order they are
    /// written, and the looks read the paints at once, so a paint moved below them would still be
    /// unset.
    /// </summary>
    private static readonly Paint GoblinSkin = new(0x4FA83D, 0xA5E356);
    private static readonly Paint OgreSkin = new(0xC23545, 0xFF7A5C);
    private static readonly Paint ShamanSkin = new(0x5A8FC9, 0xA8DCF5);
    private static readonly Paint GiantSkin = new(0x3F6FC2, 0x8FC8F5);
    private static readonly Paint Cloak = new(0x6A35B0, 0xAE6BF0);

    /// <summary>
    /// Trousers in the skin paint make the legs look bare. The attack is a copy of the shared Smash
    /// clip with its own Seconds, so the other users of that clip are unaffected: 1.1 here, 1.5 for
    /// the golem and the shaman, 1.7 for the two largest.
    /// </summary>
    public static readonly MonsterLook Goblin = Biped(
        new()
        {
            Skin = GoblinSkin,
            Shirt = Leather * 0.8f,
            Trousers = GoblinSkin,
            Scale = 1.05f,
            Face = MonsterFeatures.Tusked(GoblinSkin * 0.55f),
            Eyes = MonsterFeatures.Glare(0xFFE95C),
            Hair = MonsterFeatures.EarsAndCrest(GoblinSkin),
        },
        () => MonsterClips.Smash with { Seconds = 1.1f },
        rightHand: () => MonsterArms.Club
    );

    /// <summary>
    /// The one look that fills the left hand, as it shoots a bow instead of swinging with the
    /// right. Skull and Embers belong together, since the embers are placed to glow inside the
    /// skull's sockets.
    /// </summary>
    public static readonly MonsterLook SkeletonArcher = Biped(
        new()
        {
            Skin = MonsterFeatures.Bone,
            Shirt = Cloak,
            Trousers = MonsterFeatures.Bone,
            Scale = 1.05f,
            Girth = 0.85f,
            Face = MonsterFeatures.Skull,
            Eyes = MonsterFeatures.Embers,
            Hat = MonsterFeatures.Hood(Cloak),
            Outfit = MonsterFeatures.Robe(Cloak),
        },
        () => FightClips.Shoot with { Seconds = 1.5f },
        leftHand: () => Tools.Bow
    );

    /// <summary>
    /// Horns and crown can be worn together because the crown's band is at most 0.26 in radius and
    /// the horns start 0.3 from the middle.
    /// </summary>
    public static readonly MonsterLook OgreKing = Biped(
        new()
        {
            Skin = OgreSkin,
            Shirt = OgreSkin,
            Trousers = DarkStone * 0.7f,
            Scale = 1.95f,
            Girth = 1.6f,
            Face = MonsterFeatures.Tusked(Ink),
            Eyes = MonsterFeatures.Glare(0xFFF07A),
            Hair = MonsterFeatures.Horns(MonsterFeatures.Bone),
            Hat = MonsterFeatures.Crown(Gold),
            Outfit = MonsterFeatures.Pauldrons(DarkStone, Gold),
        },
        () => MonsterClips.Smash with { Seconds = 1.7f },
        rightHand: () => MonsterArms.Club
    );

    /// <summary>
    /// Passes no hand mesh, so Build attaches nothing and the golem strikes with its bare arms.
    /// </summary>
    public static readonly MonsterLook IceGolem = Biped(
        new()
        {
            Skin = Ice,
            Shirt = VioletStone,
            Trousers = VioletStone,
            Boots = DarkStone,
            Scale = 1.3f,
            Girth = 1.55f,
            Face = MonsterFeatures.Craggy,
            Eyes = MonsterFeatures.Glare(0xFFB43C),
            Outfit = MonsterFeatures.Pauldrons(Ice, Crystal),
        },
        () => MonsterClips.Smash with { Seconds = 1.5f }
    );

    public static readonly MonsterLook Shaman = Biped(
        new()
        {
            Skin = ShamanSkin,
            Shirt = Red,
            Trousers = ShamanSkin,
            Boots = Cloth,
            Scale = 1.05f,
            Girth = 0.9f,
            Face = MonsterFeatures.Tusked(Cloth),
            Eyes = MonsterFeatures.Glare(0xFF9BF0),
            Hair = MonsterFeatures.Horns(Wood),
            Hat = MonsterFeatures.Hood(Cloth),
            Outfit = MonsterFeatures.Robe(Red),
        },
        () => MonsterClips.Smash with { Seconds = 1.5f },
        rightHand: () => MonsterArms.Staff
    );

    public static readonly MonsterLook GlacierGiant = Biped(
        new()
        {
            Skin = GiantSkin,
            Shirt = Cloth,
            Trousers = DarkStone,
            Boots = Snow,
            Scale = 2.15f,
            Girth = 1.55f,
            Face = MonsterFeatures.IcicleBeard,
            Eyes = MonsterFeatures.Glare(0xE8FFFF),
            Hair = MonsterFeatures.Horns(Snow),
            Hat = MonsterFeatures.Crown(Crystal),
            Outfit = MonsterFeatures.Pauldrons(VioletStone, Crystal),
        },
        () => MonsterClips.Smash with { Seconds = 1.7f },
        rightHand: () => MonsterArms.IceMaul
    );

    /// <summary>
    /// There is no FigureLook to work the size out from, so height and radius are written by hand
    /// here and for the wolf. They have to be kept in step with the Beasts models.
    /// </summary>
    public static readonly MonsterLook Slime = new(Beasts.Slime, MonsterClips.SlimeController)
    {
        Height = 1.3f,
        Radius = 0.7f,
    };

    public static readonly MonsterLook FrostWolf = new(Beasts.Wolf, MonsterClips.WolfController)
    {
        Height = 1.8f,
        Radius = 0.6f,
    };

    /// <summary>
    /// Height follows Scale alone, while Radius also follows Girth. The ogre king, at scale 1.95
    /// and girth 1.6, comes to 2.1 * 1.95 = 4.1 tall and 0.4 * 1.95 * 1.6 = 1.25 in radius.
    /// </summary>
    private static MonsterLook Biped(
        FigureLook look,
        Func<AnimationClip> attack,
        Func<Mesh>? rightHand = null,
        Func<Mesh>? leftHand = null
    )
    {
        // MonsterLook keeps the controller it gets from this function, so the attack clip is
        // fetched once for each look and not for each monster.
        return new(Build, () => FigureControllers.Enemy(attack()))
        {
            Height = 2.1f * look.Scale,
            Radius = 0.4f * look.Scale * look.Girth,
        };

        (SceneObject, Material) Build()
        {
            // Runs for every monster, so each has its own figure and material, while the weapon
            // meshes come from cached properties and are shared.
            var figure = new Figure(look);
            if (rightHand is not null)
                figure.Attach(figure.RightHand, "Weapon", rightHand());
            if (leftHand is not null)
                figure.Attach(figure.LeftHand, "Weapon", leftHand());
            return (figure.Root, figure.Material);
        }
    }
}
