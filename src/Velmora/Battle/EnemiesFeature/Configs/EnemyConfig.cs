using Platform.Storage;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Battle.EnemiesFeature.Configs;

/// <summary>One kind of enemy at one strength.</summary>
public sealed class EnemyConfig
{
    public string? id;

    /// <summary>Only a note: the health that counts is the "health" among the <see cref="components"/>.</summary>
    public float health;
    public EnemyType type;

    /// <summary>Values for the variables of its behaviour graph, which must declare them all.</summary>
    public Dictionary<string, float> blackboardNumbers = [];

    /// <summary>By key: at least "health" and "attack", and "meleeAttack" or "rangeAttack".</summary>
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}
