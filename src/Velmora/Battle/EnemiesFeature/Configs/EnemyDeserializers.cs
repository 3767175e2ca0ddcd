using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Battle.EnemiesFeature.Configs;

/// <summary>A deserializer whose key counts only in the enemies' configuration.</summary>
public interface IEnemyComponentDeserializer : IComponentDeserializer;

/// <inheritdoc cref="IEnemyComponentDeserializer"/>
public abstract class BaseEnemyComponentDeserializer<T>(string key)
    : BaseComponentDeserializer<T>(key),
        IEnemyComponentDeserializer
    where T : struct;

public sealed class AttackInfoDeserializer() : BaseEnemyComponentDeserializer<AttackerInfo>("attack");

public sealed class ExperienceDropDeserializer() : BaseEnemyComponentDeserializer<ExperienceDrop>("experienceDrop");
