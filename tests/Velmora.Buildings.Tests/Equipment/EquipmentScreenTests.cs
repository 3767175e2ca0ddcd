/*
 * Drives the equipment screen by clicks, keys and pointer input and checks the popup, the item
 * list, the tabs, the hero's model and the preview model. Most tests start through Open, which
 * launches a game with a given setup and opens the screen; those that need a tool, a raft or a
 * dungeon prepare it first. Expected numbers follow from TestGear's items and hero unless a test
 * uses a plain GameSetup. Preview and Listed read the second model and the visible list.
 */
using Platform.Input;
using Platform.Localization;
using Quorrel.Extensions.EntityFilter;
using Velmora.Battle.FightFeature.Components;
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.Events;
using Velmora.Game.Equipment.Screen.View;
using Velmora.Game.UI.Modal.View;
using static Velmora.Content.Ids.EquipmentIds;
using static Velmora.Game.Equipment.Data.EquipmentRarity;

namespace Velmora.Tests.Equipment;

public sealed class EquipmentScreenTests
{
    [Fact]
    public void WearingABowTakesOffOnlyTheSwordAndShowsEverywhere()
    {
        using var game = Open(TestGear.Setup().Wearing(ShortSword, LeatherCap).Owning(LongBow), out var screen);
        // Attack is 10 from the hero, 5 from the sword and 10% of the hero's 10 from its Common
        // bonus, which makes 16. Health is 100 plus 50 from the cap.
        Assert.Equal(("16", "150"), (screen.AttackText.Text, screen.HealthText.Text));

        game.Click(LongBow);
        game.Click("Equip");

        // The bow adds 50% of the base 10 and the sword's share is gone, so attack falls from 16
        // to 15.
        Assert.Equal("15", screen.AttackText.Text);
        // Worn items are not listed, so the sword appears here because the bow replaced it, while
        // the cap stays on.
        Assert.Equal([ShortSword], Listed(screen));
        Assert.Equal([LongBow, LeatherCap], game.HeroView.EquipmentView.ShownIds());
        Assert.Equal([LongBow, LeatherCap], Preview(game).EquipmentPlayerView.ShownIds());

        game.Click(LeatherCap);
        // The same button takes off an item that is worn, and the bare head must then come back.
        game.Click("Equip");
        Assert.True(game.HeroView.EquipmentView.DefaultHead.IsActive);
        game.Restart();
        Assert.Equal([LongBow], game.WornIds);
    }

    [Fact]
    public void ToolAndWeaponAreNeverInTheHandTogether()
    {
        using var game = HeadlessGame.Start(
            TestGear.Setup().WithTools((ToolIds.Axe, 1)).Wearing(ShortSword).Owning(LeatherCap).Owning(LongBow)
        );
        game.Tools.SelectTool(ToolIds.Axe, game.Hero);
        // Taking the axe hides the sword on the model although it is still worn.
        Assert.Empty(game.HeroView.EquipmentView.ShownIds());

        game.Click("Equipment");
        game.Click(LeatherCap);
        game.Click("Equip");
        // A cap does not concern the hands, so the axe stays and the sword remains hidden.
        AssertBothShow([LeatherCap], holdsAxe: true);

        game.Click(LongBow);
        game.Click("Equip");
        // Putting on a weapon takes the axe out of the hand and shows the weapon instead.
        AssertBothShow([LongBow, LeatherCap], holdsAxe: false);

        // Checks the hero in the world and the preview on the screen together, since each has its
        // own models to keep in step.
        void AssertBothShow(string[] items, bool holdsAxe)
        {
            Assert.Equal(items, game.HeroView.EquipmentView.ShownIds());
            Assert.Equal(items, Preview(game).EquipmentPlayerView.ShownIds());
            Assert.Equal(holdsAxe, game.HeroView.BakedTools[ToolIds.Axe].Tool.SceneObject.IsActive);
            Assert.Equal(holdsAxe, Preview(game).HandTools.Any(tool => tool.SceneObject.IsActive));
        }
    }

    [Fact]
    public void AboardTheRaftAWeaponPutOnStaysAway()
    {
        using var game = HeadlessGame.Start(TestGear.Setup().WithRaft().Owning(ShortSword).Owning(LeatherCap));
        game.Board();

        game.Click("Equipment");
        game.Click(ShortSword);
        game.Click("Equip");
        game.Click(LeatherCap);
        game.Click("Equip");

        // Aboard, the model in the world shows the cap but not the sword, while the preview shows
        // both, so the player can see what was put on.
        Assert.Equal([LeatherCap], game.HeroView.EquipmentView.ShownIds());
        Assert.Equal([ShortSword, LeatherCap], Preview(game).EquipmentPlayerView.ShownIds());
    }

    [Fact]
    public void InADungeonTheHeroFightsWithWhatHeHasJustPutOn()
    {
        using var game = HeadlessGame.Start(new GameSetup().Wearing(ShortSword).Owning(LongBow));
        game.EnterDungeon(DungeonsContent.Crypt);
        game.Click("Equipment");

        game.Click(LongBow);
        game.Click("Equip");
        // Swapping sword for bow must also swap the attack component at once, without leaving the
        // dungeon.
        Assert.True(game.Hero.With<RangeAttack>().Without<MeleeAttack>());

        game.Click(LongBow);
        game.Click("Equip");
        // The bow had already replaced the sword, so taking it off leaves no weapon at all, and
        // the hero goes back to a melee attack.
        Assert.True(game.Hero.With<MeleeAttack>().Without<RangeAttack>());
        Assert.Empty(game.HeroView.EquipmentView.ShownIds());
    }

    /// <summary>
    /// The sword's levels 2, 3 and 4 cost 10, 20 and 2000 gold and one material each. With 29 gold
    /// UpgradeMax buys level 2 and stops with 19 left; with 5000 it buys all three for 2030 and
    /// leaves 2970 gold and 2 of 5 materials.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", 10, 1, 2, 0, 0)]
    [InlineData("Upgrade", 5000, 5, 2, 4990, 4)]
    [InlineData("Upgrade", 9, 1, 1, 9, 1)]
    [InlineData("UpgradeMax", 10, 0, 1, 10, 0)]
    [InlineData("UpgradeMax", 29, 5, 2, 19, 4)]
    [InlineData("UpgradeMax", 30, 5, 3, 0, 3)]
    [InlineData("UpgradeMax", 5000, 5, 4, 2970, 2)]
    public void UpgradeBuysOnlyWhatTheHeroCanPay(
        string button,
        int gold,
        int materials,
        int level,
        int goldLeft,
        int materialsLeft
    )
    {
        using var game = Open(
            TestGear.Setup().Wearing(ShortSword).WithMaterials(EquipmentType.WeaponMelee, materials),
            out var screen
        );
        game.Give(ValuableIds.Gold, gold);

        game.Click(ShortSword);
        game.Click(button);
        game.Step();

        // The toast appears in the rows where nothing could be bought, and not after a purchase.
        Assert.Equal(level == 1, game.Get<UIToastView>().IsShown);
        // A Common sword gains 1 attack per level: 10 + 5 + 1 for the bonus gives 16 at level 1
        // and 19 at level 4.
        Assert.Equal($"{15 + level}", screen.AttackText.Text);
        // Level 4 is the sword's last, so the button goes dead there, but it stays usable when the
        // hero merely lacks the means.
        Assert.Equal(level < 4, screen.ItemPopup.Buttons.UpgradeButton.Button.IsInteractable);
        // Among the rows with a purchase, the one that leaves 4990 gold is the only one where the
        // next level can still be paid, so the slot's upgrade icon must be lit there alone.
        if (level > 1)
            Assert.Equal(
                goldLeft == 4990,
                screen.WearingSlots.GetWearingSlot(EquipmentType.WeaponMelee).UpgradeIcon.IsActive
            );
        game.Restart();
        Assert.Equal(
            (level, goldLeft, materialsLeft),
            (game.OwnedItems[0].level, game.CountOf(ValuableIds.Gold), game.MaterialsOf(EquipmentType.WeaponMelee))
        );
    }

    /// <summary>
    /// From 40 gold, level 2 leaves 30. Taking the 10 off twice would show 20/20 instead of 30/20.
    /// Levels 2 and 3 together leave 10, which is short of the 2000 for level 4 and is therefore
    /// coloured.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", 30, "30/20", true)]
    [InlineData("Upgrade Upgrade", 10, "<color #C23545>10</color>/2K", false)]
    [InlineData("UpgradeMax", 10, "<color #C23545>10</color>/2K", false)]
    public void PopupCountsTheGoldJustPaidOnce(string presses, int goldLeft, string goldText, bool canBuyMore)
    {
        using var game = Open(
            TestGear.Setup().Wearing(ShortSword).WithMaterials(EquipmentType.WeaponMelee, 5),
            out var screen
        );
        game.Give(ValuableIds.Gold, 40);
        var popup = screen.ItemPopup;

        game.Click(ShortSword);
        foreach (var press in presses.Split(' '))
        {
            game.Click(press);
            game.Step();
        }

        Assert.Equal(goldLeft, game.CountOf(ValuableIds.Gold));
        Assert.Equal(goldText, popup.UpgradeCost.GoldText.Text);
        Assert.Equal(
            (canBuyMore, canBuyMore),
            (popup.Buttons.UpgradeButton.ActiveLook.IsActive, popup.Buttons.MaxUpgradeButton.ActiveLook.IsActive)
        );
    }

    /// <summary>
    /// The cap's upgrade costs no gold and no materials, and the setup gives none. Level 2 is also
    /// its last, so the popup must switch to its maximum look.
    /// </summary>
    [Fact]
    public void FreeLevelNeedsNoMaterialsAndShowsInThePopup()
    {
        using var game = Open(TestGear.Setup().Owning(LeatherCap), out var screen);

        game.Click(LeatherCap);
        game.Click("Upgrade");

        Assert.Equal("Lv 2", screen.ItemPopup.Item.Level.Text);
        Assert.True(screen.ItemPopup.UpgradeCost.MaxLevelMode.IsActive);
    }

    [Fact]
    public void PopupTellsOfItsOwnItemAlone()
    {
        using var game = Open(TestGear.Setup().Owning(ShortSword, Rare, level: 3).Owning(LeatherCap), out var screen);
        var popup = screen.ItemPopup;

        game.Click(ShortSword);
        // Gold arrives while the popup is open, so the cost text has to follow the balance and not
        // just the moment of opening.
        game.Give(ValuableIds.Gold, 1250);
        Assert.Equal(("Short Sword", "Rare"), (popup.Title.Text, popup.RarityText.Text));
        // A Rare sword at level 3 has 5 + 2 × 2 = 9 attack, and the next level adds another 2.
        Assert.Matches(@"^Attack 9 <.*>\+2<", popup.Parameters.Damage.Text.Text);
        Assert.Equal("<color #C23545>1.2K</color>/2K", popup.UpgradeCost.GoldText.Text);
        // The flag tells whether the bonus is locked: a Rare item has its Common and Rare bonuses,
        // while the Elite one is still out of reach.
        Assert.Equal([("Attack +10%", false), ("Attack +1", false), ("Attack +100", true)], Bonuses());

        game.Advance(0.3f);
        game.Press(Key.Escape);
        game.Click(LeatherCap);
        // The popup is reused, so the sword's three rows and its damage line must be gone when the
        // Common cap is shown.
        Assert.Equal([("Evasion +30%", true)], Bonuses());
        Assert.False(popup.Parameters.Damage.SceneObject.IsActive);

        IEnumerable<(string, bool)> Bonuses() =>
            popup
                .Rarities.Rows.Where(row => row.SceneObject.IsActive)
                .Select(row => (row.RarityText.Text, row.LockIcon.IsActive));
    }

    /// <summary>
    /// The amulet heals 2 at level 1 and 4 more per level, hence 6 at level 2, every 3 seconds.
    /// </summary>
    [Theory]
    [InlineData("English", @"^Regeneration 6 per 3 s <.*>\+4<")]
    [InlineData("Russian", @"^Регенерация 6 за 3 с <.*>\+4<")]
    public void PopupTellsHowMuchAnItemHealsAndHowOften(string language, string told)
    {
        using var game = Open(TestGear.Setup().Owning(SunAmulet, level: 2).Owning(ShortSword), out var screen);
        // The language changes after the screen has opened, so the popup must build its text in
        // the language in force when the item is clicked.
        Localizer.Language = language;
        var regeneration = screen.ItemPopup.Parameters.Regeneration;

        game.Click(SunAmulet);
        Assert.Matches(told, regeneration.Text.Text);

        game.Advance(0.3f);
        game.Press(Key.Escape);
        game.Click(ShortSword);
        Assert.False(regeneration.SceneObject.IsActive);
    }

    /// <summary>
    /// The list starts sorted by name, with the translated name deciding, which is why Russian puts
    /// the bow first. Choosing the current order again reverses it: Name gives the first row
    /// backwards, and Rarity twice gives Rarity backwards. The levels tell the two caps apart.
    /// </summary>
    [Theory]
    [InlineData("English", "", "leatherCap leatherCap longBow shortSword", "1 9 3 3")]
    [InlineData("Russian", "", "longBow leatherCap leatherCap shortSword", "3 1 9 3")]
    [InlineData("English", "Name", "shortSword longBow leatherCap leatherCap", "3 3 9 1")]
    [InlineData("English", "Rarity", "shortSword leatherCap longBow leatherCap", "3 1 3 9")]
    [InlineData("English", "Rarity Rarity", "leatherCap longBow leatherCap shortSword", "9 3 1 3")]
    [InlineData("English", "Name Level", "leatherCap shortSword longBow leatherCap", "9 3 3 1")]
    [InlineData("English", "Type", "shortSword longBow leatherCap leatherCap", "3 3 1 9")]
    public void ListKeepsTheChosenOrderWhenReopened(string language, string choices, string ids, string levels)
    {
        var setup = TestGear
            .Setup()
            .Owning(LeatherCap, level: 9)
            .Owning(LeatherCap, Legendary)
            .Owning(LongBow, level: 3);
        using var game = Open(setup.Owning(ShortSword, Legendary, level: 3), out var screen);
        Localizer.Language = language;

        // An empty string of choices yields no clicks and tests the default order.
        foreach (var choice in choices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Click("Sort");
            game.Click($"SortBy{choice}");
        }
        // Closing and reopening must keep the order that was chosen.
        game.Click("Close");
        game.Click("Equipment");

        Assert.Equal(ids.Split(' '), Listed(screen));
        // The last character of the level text is the level itself, whatever the language, as long
        // as the levels in the setup have one digit.
        Assert.Equal(
            levels.Split(' '),
            screen.EquipmentContent.AllocatedSlots.Take(4).Select(slot => slot.Item.Level.Text[^1..])
        );
    }

    /// <summary>
    /// Slots are allocated in whole rows, so 27 caps get 30 slots and 3 of them stay empty.
    /// </summary>
    [Fact]
    public void ListGrowsByRowsAndAReusedSlotReportsOneClick()
    {
        var setup = TestGear.Setup();
        for (var i = 0; i < 27; i++)
            setup.Owning(LeatherCap);
        using var game = Open(setup, out var screen);
        var clicks = game.Record<OnEquipmentItemClickEvent>();

        // Leaving the tab and coming back fills the same slots again. A click handler added a
        // second time there would make one click raise two events.
        game.Click("MaterialsTab");
        game.Click("EquipmentTab");
        game.Click(LeatherCap);

        Assert.Equal((30, 27), (screen.EquipmentContent.AllocatedSlots.Count, Listed(screen).Count()));
        Assert.Single(clicks);
    }

    [Fact]
    public void TabsAndDragsTurnThePreviewWhichFacesFrontAtEachOpening()
    {
        using var game = Open(
            TestGear.Setup().WithMaterials(EquipmentType.Body, 0).WithMaterials(EquipmentType.Cape, 1200),
            out var screen
        );
        var model = Preview(game).EquipmentPlayerView.SceneObject;

        game.Click("MaterialsTab");
        // A material with a count of 0 fills no slot, so the 1200 capes alone appear, in shortened
        // form.
        Assert.Equal(
            ["1.2K"],
            screen
                .MaterialsContent.AllocatedSlots.Where(slot => slot.Filled.IsActive)
                .Select(slot => slot.CountText.Text)
        );
        game.Advance(0.5f);
        var middle = screen.PlayerDragArea.SceneObject.Position.AsVector2();
        InputFeed.MovePointer(middle);
        InputFeed.SetButton(PointerButton.Left, isDown: true);
        InputFeed.MovePointer(middle + new Vector2(100, 0));
        InputFeed.SetButton(PointerButton.Left, isDown: false);
        game.Step();
        // Dragging 100 pixels to the right turns the model, which faces Z = 1 on opening, by
        // roughly a quarter turn towards negative X.
        Assert.InRange(model.Forward.X, -1, -0.8f);

        game.Click("BackpacksTab");
        game.Advance(0.5f);
        // The backpack tab shows the hero from behind, so he faces the opposite way along Z.
        Assert.Equal(-1, model.Forward.Z, tolerance: 0.01f);

        game.Click("Close");
        game.Click("Equipment");
        game.Advance(0.1f);
        Assert.Equal(1, model.Forward.Z, tolerance: 0.01f);
        // Reopening also returns to the equipment tab, although the backpack tab was open on
        // closing.
        Assert.True(screen.EquipmentContent.SceneObject.IsActive && !screen.BackpackContent.SceneObject.IsActive);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it with using.
    /// </summary>
    private static HeadlessGame Open(GameSetup setup, out EquipmentScreenUI screen)
    {
        var game = HeadlessGame.Start(setup);
        game.Click("Equipment");
        screen = game.Get<EquipmentScreenUI>();
        return game;
    }

    private static EquipmentScreenPlayerView Preview(HeadlessGame game) => game.Get<EquipmentScreenPlayerView>();

    /// <summary>
    /// Slot objects carry the id of their item as their name, so the result can be compared with
    /// item ids. Inactive slots are spare ones and are left out.
    /// </summary>
    private static IEnumerable<string> Listed(EquipmentScreenUI screen) =>
        screen
            .EquipmentContent.AllocatedSlots.Select(slot => slot.Button.SceneObject)
            .Where(item => item.IsActive)
            .Select(item => item.Name);
}
