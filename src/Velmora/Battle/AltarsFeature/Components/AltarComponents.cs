using Velmora.Battle.AltarsFeature.View;

namespace Velmora.Battle.AltarsFeature.Components;

[Prototype("AltarComponentTag", "Altars")]
public struct AltarComponentTag;

/// <summary>The altar can still heal.</summary>
[Prototype("AltarChargedTag", "Altars")]
public struct AltarChargedTag;

[Prototype("AltarViewComponent", "Altars")]
public struct AltarViewComponent
{
    public AltarView view;
}

/// <summary>The altar is about to heal the hero, if he stays.</summary>
public struct AltarProcessComponent
{
    /// <summary>Seconds.</summary>
    public float remain;
}
