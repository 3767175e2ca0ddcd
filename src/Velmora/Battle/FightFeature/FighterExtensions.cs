using Velmora.Battle.FightFeature.Components;

namespace Velmora.Battle.FightFeature;

public static class FighterExtensions
{
    extension(Entity fighter)
    {
        /// <summary>The scene object of an entity that has a <see cref="BattleUnit"/>.</summary>
        public SceneObject Body => fighter.GetComponent<BattleUnit>().transform;

        /// <summary>The unit neither attacks nor wants to. An animation under way still plays, and may land.</summary>
        public Entity StopAttacking() => fighter.RemoveComponent<InAttackTag>().RemoveComponent<CanAttackTargetTag>();
    }
}
