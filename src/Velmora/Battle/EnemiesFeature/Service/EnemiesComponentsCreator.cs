using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Utils.Json;

namespace Velmora.Battle.EnemiesFeature.Service;

[InjectService(typeof(EnemiesModule))]
public sealed class EnemiesComponentsCreator : ComponentsCreatorExtended<IEnemyComponentDeserializer>;
