/*
 * Ties each key that a catalogue product's components can be listed under to the struct its JSON
 * is read into. Each class only passes its key to the shared base, so a key changed here must
 * change in the catalogue too.
 */
using Velmora.Game.IAP.Components;
using Velmora.Utils.Json;

namespace Velmora.Game.IAP.Configs;

public sealed class StorePurchaseMethodDeserializer()
    : BaseCommonComponentDeserializer<StorePurchaseMethod>("storePurchase");

public sealed class HardCurrencyPurchaseMethodDeserializer()
    : BaseCommonComponentDeserializer<HardCurrencyPurchaseMethod>("hardCurrencyPurchase");

/// <summary>
/// The struct has no fields, so the key's presence alone makes a product advert-paid.
/// </summary>
public sealed class AdsPurchaseMethodDeserializer() : BaseCommonComponentDeserializer<AdsPurchaseMethod>("adsPurchase");

public sealed class PlacementItemDeserializer() : BaseCommonComponentDeserializer<Placement>("placement");

public sealed class HardCurrencyPayoutDeserializer()
    : BaseCommonComponentDeserializer<HardCurrencyPayout>("hardCurrencyPayout");

public sealed class ValuablesPayoutDeserializer() : BaseCommonComponentDeserializer<ValuablesPayout>("valuablesPayout");

public sealed class DisableInterstitialAdsPayoutDeserializer()
    : BaseCommonComponentDeserializer<DisableInterstitialAdsPayout>("disableInterstitialAdsPayout");
