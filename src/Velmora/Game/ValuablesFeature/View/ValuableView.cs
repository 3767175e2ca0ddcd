using Velmora.Game.Common.View;

namespace Velmora.Game.ValuablesFeature.View;

/// <summary>One unit of a valuable in the world.</summary>
public sealed class ValuableView : BaseView;
