/*
 * Hangs the whole of EquipmentLooks on a figure in advance, so that wearing an item means
 * switching an object on rather than building one. Dress collects the resulting views, with the
 * figure's default outfit and headwear, in one EquipmentPlayerView on the figure's root. PutOn
 * picks a socket by type, attaches the worn mesh and adds a swing effect where the look has one.
 */
using Platform.Particles;
using Velmora.Content.Clips;
using Velmora.Content.Models.Equipment;
using Velmora.Content.Models.Figures;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.View;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Templates;

/// <summary>Puts every item on a figure of the hero, each switched off until he wears it.</summary>
internal static class Wardrobe
{
    public static EquipmentPlayerView Dress(Figure figure) =>
        figure.Root.Add(
            new EquipmentPlayerView
            {
                DefaultBody = figure.Outfit,
                DefaultHead = figure.Headwear,
                EquipmentViews = [.. EquipmentLooks.All.Select(look => PutOn(figure, look))],
            }
        );

    private static EquipmentView PutOn(Figure figure, EquipmentLook look)
    {
        var item = figure.Attach(SocketOf(figure, look.Type), look.Id, look.Worn);
        item.IsActive = false;

        // Strapped to the forearm, which leaves that hand free for a bow.
        if (look.Type == EquipmentType.Shield)
            (item.LocalPosition, item.LocalRotation) = (V(-0.17f, -0.3f, 0.1f), Rotations.Euler(0, -58, 0));

        // The emitter is looked up once, here, so it has to be on the figure before Dress is
        // called. The particles sit one unit up the item's own Y axis and so follow its swing.
        if (look.SwingEffect is { } effect)
            item.Add(
                new SwingVFXView
                {
                    EventName = ClipEvents.AttackAction,
                    EventEmitter = figure.Root.Find<AnimationEventEmitter>(),
                    Particle = item.Add(new SceneObject("Tip", Vector3.UnitY)).Add(new ParticleEmitter(effect)),
                }
            );

        item.Add(new EntityProvider());
        return item.Add(new EquipmentView { Id = look.Id, Type = look.Type });
    }

    /// <summary>
    /// Bow and shield use different sockets on the left side, so they can be worn together. A type
    /// without a case of its own lands on the torso.
    /// </summary>
    private static SceneObject SocketOf(Figure figure, EquipmentType type) =>
        type switch
        {
            EquipmentType.WeaponMelee => figure.RightHand,
            EquipmentType.WeaponRange => figure.LeftHand,
            EquipmentType.Shield => figure.LeftArm,
            EquipmentType.Helmet => figure.Head,
            _ => figure.Torso,
        };
}
