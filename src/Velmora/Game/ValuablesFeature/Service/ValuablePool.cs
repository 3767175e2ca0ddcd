/*
 * Closes the generic drop pool and pool set over ValuableView, adding no members.
 */
using Velmora.Game.Common.Drop;
using Velmora.Game.Common.Pooling;
using Velmora.Game.ValuablesFeature.View;

namespace Velmora.Game.ValuablesFeature.Service;

public sealed class ValuablePool : DropPool<ValuableView>;

public sealed class ValuablePools : Pools<ValuablePool, ValuableView>;
