/*
 * Ties the OfferItem component to the key "offerItem" in JSON configs.
 */
using Velmora.Game.Shop.Offers.Components;
using Velmora.Utils.Json;

namespace Velmora.Game.Shop.Offers.Configs;

public sealed class OfferItemDeserializer() : BaseCommonComponentDeserializer<OfferItem>("offerItem");
