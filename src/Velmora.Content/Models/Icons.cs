using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Nature;
using Velmora.Content.Models.Vessels;

namespace Velmora.Content.Models;

/// <summary>The pictures of tools and of the interface. Those of valuables are in <see cref="ValuableLooks"/>.</summary>
public static class Icons
{
    public static readonly Icon Axe = new(() => Tools.Axe, pitch: 8, roll: -28);
    public static readonly Icon Pickaxe = new(() => Tools.Pickaxe, pitch: 8, roll: -35);
    public static readonly Icon Sickle = new(() => Tools.Sickle, pitch: 8, roll: -20);
    public static readonly Icon Shovel = new(() => Tools.Shovel, pitch: 8, roll: 135);
    public static readonly Icon FishingRod = new(() => Tools.FishingRod, pitch: 8, roll: -38);
    public static readonly Icon Backpack = new(() => Tools.Backpack, yaw: -22, pitch: 14);
    public static readonly Icon Hammer = new(() => Tools.Hammer, yaw: -20, pitch: 8, roll: -35);
    public static readonly Icon Sword = new(() => Tools.Sword, pitch: 8, roll: -45);
    public static readonly Icon Bow = new(() => Tools.Bow, pitch: 8, roll: 45);

    public static readonly Icon Gear = new(() => Symbols.Gear, yaw: -14, pitch: 14);
    public static readonly Icon Shop = new(() => MarketStall.Mesh, yaw: -14, pitch: 18);
    public static readonly Icon Lock = new(() => Symbols.Padlock, yaw: -12, pitch: 10);
    public static readonly Icon Star = new(() => Symbols.Star);
    public static readonly Icon Heart = new(() => Symbols.Heart);
    public static readonly Icon Quest = new(() => Symbols.Scroll, yaw: -10, pitch: 8, roll: -8);
    public static readonly Icon Advert = new(() => Symbols.Screen, yaw: -14, pitch: 10);
    public static readonly Icon Equipment = new(() => Symbols.Helmet, yaw: -30, pitch: 12);
    public static readonly Icon Shield = new(() => Symbols.Shield, yaw: -10, pitch: 6);
    public static readonly Icon Upgrade = new(() => Symbols.Arrow, pitch: 6);
    public static readonly Icon Done = new(() => Symbols.Tick);
    public static readonly Icon Clock = new(() => Symbols.Clock, yaw: -12, pitch: 10);
    public static readonly Icon Chest = new(() => Props.Chest, yaw: -22, pitch: 18);
    public static readonly Icon Home = new(() => House.Mesh, yaw: -22, pitch: 14);
    public static readonly Icon Anvil = new(() => Props.Anvil, yaw: -18, pitch: 18);
    public static readonly Icon Land = new(() => Symbols.Islet, pitch: 24);
    public static readonly Icon Raft = new(() => RaftModel.Hull, yaw: -35, pitch: 35);
    public static readonly Icon Sailing = new(() => RaftModel.UnderSail, yaw: -30, pitch: 18);
    public static readonly Icon Lantern = new(() => RaftModel.Lantern, yaw: -20, pitch: 10);
    public static readonly Icon Tree = new(() => Trees.Oak.Whole, pitch: 25);
}
