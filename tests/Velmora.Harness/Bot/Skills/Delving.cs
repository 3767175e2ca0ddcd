/*
 * Decides what the hero does next in a dungeon and hands it back as an Errand. Next looks at the
 * world afresh on each call and takes the first need that applies, from a close threat down to
 * leaving. The fighting, healing and looting errands act in short slices, so the choice can be
 * made again as things change. What is remembered between calls is the current foe, with its
 * health and the time it was last hurt, which tells Engage when his attacks are getting nowhere.
 */
using Platform.Input;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.AltarsFeature.Components;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.FightFeature;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.ChestsFeature.Components;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Playtest.Harness;
using Velmora.Utils.Extensions;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Works through a dungeon: every enemy, every chest, the boss last, and out.</summary>
internal sealed class Delving(Attention attention, Legs legs)
{
    private const float GlanceSeconds = 0.4f;
    private const float ThreatDistance = 12;
    /// <summary>
    /// Of 200 health, he looks for an altar once he is below 110.
    /// </summary>
    private const float HealBelowShare = 0.55f;
    private const float SwingDegrees = 35;
    private const float AtArmsLength = 2;
    private const float FruitlessSeconds = 3;

    /// <summary>
    /// These three change together, in IsUnhurt: the foe, the lowest health seen since he took it
    /// on, and when that was first seen.
    /// </summary>
    private Entity _foe;
    private float _foeHealth;
    private double _foeLastHurt;

    private HeadlessGame Game => attention.Game;

    private Entity Hero => Game.World.Player;

    public Errand Next()
    {
        if (Hero.With<DeathTag>())
            return new Errand("lie defeated", () => attention.Wait(1));

        // Sorted nearest first, so that each Find below gives the nearest match. The defeated are
        // left out, or he would go on fighting them.
        var enemies = Game.Entities<EnemyComponent>()
            .Where(enemy => enemy.Without<DeathTag>())
            .OrderBy(enemy => Game.Here.FlatSqrDistanceTo(enemy.Body.Position))
            .ToList();
        // The first need that is not null wins. Find gives a default entity when nothing matches,
        // which Fight turns into null. The boss is put off until the others are dead, unless he is
        // himself a threat: then the first Fight takes him on at once.
        return Fight(enemies.Find(IsThreat))
            ?? Heal()
            ?? Loot()
            ?? Fight(enemies.Find(enemy => !IsBoss(enemy)))
            ?? Fight(enemies.FirstOrDefault())
            ?? Leave();
    }

    private static bool IsBoss(Entity enemy) => enemy.GetComponent<EnemyComponent>().type == EnemyType.Boss;

    private static float ReachOf(Entity unit) => unit.GetComponent<AttackerInfo>().distance;

    /// <summary>
    /// The attack has begun but its cooldown has not, which is the span in which a blow can still
    /// be dodged or must be waited out.
    /// </summary>
    private static bool IsWindingUp(Entity enemy) => enemy.With<InAttackTag>() && enemy.Without<AttackCooldown>();

    private bool IsThreat(Entity enemy) =>
        enemy.With<AggressionTag>() && Game.IsWithin(enemy.Body.Position, ThreatDistance);

    private Errand? Fight(Entity enemy) =>
        enemy.IsAlive() ? new Errand(IsBoss(enemy) ? "fight the boss" : "fight", () => Engage(enemy)) : null;

    /// <summary>
    /// The order of the cases matters: dodging the boss comes before finishing his own swing, and
    /// that comes before moving. With a reach of 5 he tries to strike from within 4.5, and
    /// otherwise walks on towards 2.5.
    /// </summary>
    private void Engage(Entity enemy)
    {
        var place = enemy.Body.Position;
        if (IsBoss(enemy) && IsWindingUp(enemy) && Game.IsWithin(place, ReachOf(enemy) + 0.5f))
            Evade(enemy);
        else if (IsWindingUp(Hero))
            attention.WaitUntil(() => !IsWindingUp(Hero), GlanceSeconds);
        // A pillar may stand in the line of his shots; closer in, he gets round it.
        else if (IsUnhurt(enemy) && !Game.IsWithin(place, AtArmsLength))
            legs.GoTo(place, AtArmsLength / 2, GlanceSeconds);
        else if (!Game.IsWithin(place, ReachOf(Hero) * 0.9f) || !Strike(place))
            legs.GoTo(place, ReachOf(Hero) / 2, GlanceSeconds);
    }

    /// <summary>Whether the foe he is after has taken no harm for a while.</summary>
    private bool IsUnhurt(Entity enemy)
    {
        var health = enemy.GetComponent<HealthComponent>().current;
        // Starts the count again for a new foe or a fresh wound. If the foe heals, the lower
        // figure is kept, so only a drop below it counts. Last hurt at second 10, it counts as
        // unhurt after second 13.
        if (!enemy.Equals(_foe) || health < _foeHealth)
            (_foe, _foeHealth, _foeLastHurt) = (enemy, health, Game.Seconds);
        return Game.Seconds > _foeLastHurt + FruitlessSeconds;
    }

    // He strikes by himself while he stands still, but only ahead, and not through a wall.
    private bool Strike(Vector3 place)
    {
        if (Maths.Angle(Hero.Transform.Forward, (place - Game.Here).Flat()) > SwingDegrees)
            legs.Face(place);
        // A running cooldown means he has just struck, so that counts as success. Otherwise he has
        // 0.4 seconds to begin an attack, and failing that Engage moves him closer.
        return Hero.With<AttackCooldown>() || attention.WaitUntil(() => Hero.With<InAttackTag>(), GlanceSeconds);
    }

    private void Evade(Entity enemy)
    {
        var place = enemy.Body.Position;
        // He steers away before the key is pressed, so that he is already heading away from the
        // boss when it goes down.
        Game.Steer((Game.Here - place).ToPlan().Normalized());
        Game.Press(Key.Space);
        attention.WaitUntil(() => !IsWindingUp(enemy) || !Game.IsWithin(place, ReachOf(enemy) + 1), seconds: 1);
        Game.Steer(Vector2.Zero);
        // Once out of reach he stands and waits for the blow to end, rather than walking back into
        // it.
        attention.WaitUntil(() => !IsWindingUp(enemy), seconds: 1);
    }

    private Errand? Heal()
    {
        var health = Hero.GetComponent<HealthComponent>();
        // With no charged altar MinBy gives null, and the errand is then skipped however hurt he
        // is.
        var altar = Game.Entities<AltarChargedTag>()
            .Select(found => found.GetComponent<AltarViewComponent>().view.SceneObject)
            .MinBy(found => Game.Here.FlatSqrDistanceTo(found.Position));
        return altar is not null && health.current < health.max * HealBelowShare ? StandBy("heal", altar) : null;
    }

    // Only chests that no enemy guards any more.
    private Errand? Loot()
    {
        var chest = Game.Entities<ChestLoot>()
            .Where(found => found.Without<ChestOpenedTag>() && found.Without<LockedTag>())
            .Select(found => found.GetComponent<ChestLoot>().view.SceneObject)
            .FirstOrDefault(found => !IsGuarded(found.Position));
        // Valuables lying about are passed over, and other drops count only within 12. A drop
        // comes before a chest.
        var drop = Game.Nearby<PickupableComponent>()
            .FirstOrDefault(found =>
                found.Without<ValuableComponent>() && Game.IsWithin(found.Position, ThreatDistance)
            );
        return drop.IsAlive() ? StandBy("pick up loot", drop.Transform)
            : chest is not null ? StandBy("open a chest", chest)
            : null;
    }

    /// <summary>
    /// Guarded means a living enemy closer than 24, twice the threat distance. Height counts here,
    /// unlike in IsWithin.
    /// </summary>
    private bool IsGuarded(Vector3 place) =>
        Game.Entities<EnemyComponent>()
            .Exists(enemy =>
                enemy.Without<DeathTag>() && Vector3.Distance(enemy.Body.Position, place) < ThreatDistance * 2
            );

    private Errand StandBy(string purpose, SceneObject thing) =>
        new(
            purpose,
            () =>
            {
                // The position is read when the errand runs, so a thing that has moved is still
                // found. He waits beside it only after arriving.
                if (legs.GoTo(thing.Position, AtArmsLength, GlanceSeconds))
                    attention.Wait(GlanceSeconds);
            }
        );

    private Errand Leave()
    {
        // Needs a dungeon exit to exist, since taking the first of none throws.
        var exit = Game.Entities<DungeonExit>()[0].GetComponent<DungeonExit>().lockIcon.Position;
        return new Errand("leave the dungeon", () => legs.WalkInto(exit));
    }
}
