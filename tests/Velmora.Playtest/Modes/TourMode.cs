using Platform.Input;
using Platform.Localization;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.Islands;
using Velmora.Content.Sounds.Synthesis;
using Velmora.Desktop.Interface;
using Velmora.Desktop.Windowing;
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Cameras;
using Velmora.Game.Player;
using Velmora.Game.UI;
using Velmora.MainMode.AdvertisingCart.Components;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Buildings.Advertising.View;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Fishing.Components;
using Velmora.MainMode.StartCutScene;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.Playtest.Bot;
using Velmora.Playtest.Bot.Skills;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Modes;

/// <summary>Plays with the real renderer, and takes a picture of each place, screen and pursuit when it first shows.</summary>
internal sealed class TourMode(HeadlessGame game, GameWindow window, string folder)
{
    private const int FramesPerLook = 6;
    private const float ScreenSettleSeconds = 0.35f;
    private const float PlaceSettleSeconds = 2;
    private const float PlaceRadius = 7;

    // How far across the picture the hero stands clear of an advert offer, in metres at the offer: half his width with
    // what he holds, and half that of an advert spot's board.
    private const float BesideMetres = 1.3f;

    private static readonly string[] HudScreens = ["Inventory", "Equipment", "Settings", "Shop", "NoAds"];

    // The shop's tabs beyond the first, each pictured after the shop has opened on its first.
    private static readonly string[] ShopTabs = ["Shop/tabs.specials"];

    private readonly Dictionary<string, double> _inViewSince = [];
    private readonly HashSet<string> _taken = [];
    private readonly HashSet<string> _misplaced = [];
    private string? _pursuit;

    public static void Run(string folder, Options options)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(
            new WindowOptions
            {
                IsPaced = false,
                Size = (options.Number("--width") ?? 1280, options.Number("--height") ?? 720),
            }
        );
        using var game = HeadlessGame.Boot(
            new GameSetup { PlaysOpeningScene = true, Options = engine => engine with { WindowSize = window.Size } }
        );
        Localizer.Language = options.Text("--language") ?? Localizer.English;
        var tour = new TourMode(game, window, folder);
        tour.Play(options.Number("--quests") ?? int.MaxValue);
        Console.WriteLine($"pictures={tour._taken.Count} errors={game.Errors.Count}");
    }

    private void Play(int quests)
    {
        game.Step();
        Take("loading");
        game.Advance(1);
        Take("consent");
        game.Stepped += Look;
        game.AwaitControl();

        var player = new Playtester(game);
        player.Began += errand =>
            _pursuit = game.IsInDungeon ? $"{errand.Subject} in {game.World.CurrentBiome}" : errand.Subject;
        player.PlayQuests(quests);

        _pursuit = null;

        // The quest that has just begun locks the input for its camera flight, a moment from now.
        game.Advance(1);
        if (player.QuestsDone == player.QuestCount)
            new Sightseeing(game).SeeTheRest();
        foreach (var button in HudScreens)
        {
            // The no-ads button shows only while its offer is on sale.
            if (button == "NoAds" && game.FindControl(button) is null)
            {
                Console.WriteLine("The no-ads offer is not on sale: its screen is not pictured.");
                continue;
            }

            game.Click(button);
            game.Advance(1);
            if (button == "Shop")
                SeeTheShop();
            game.Press(Key.Escape);
            game.Advance(0.5f);
        }
    }

    private void SeeTheShop()
    {
        // The gem packs, with the no-ads mark, lie between the first look and the end.
        Scroll(-2);
        Take("shop-middle");
        Scroll(-20);
        Take("shop-scrolled");
        foreach (var tab in ShopTabs)
        {
            game.Click(tab);
            game.Advance(1);
            Take($"shop-{tab[(tab.IndexOf('.') + 1)..]}");
        }
    }

    private void Scroll(int notches)
    {
        var list = UserInterface
            .FindShown<ScrollList>()
            .Find(list => list.SceneObject.FindInParents<UIScreen>() is not null);
        if (list is null)
            return;

        InputFeed.MovePointer(list.WindowRect.Centre);
        InputFeed.TurnWheel(notches);
        game.Advance(1);
    }

    private void Look()
    {
        if (
            Time.Frame % FramesPerLook != 0
            || !QL.IsInitialized
            || !game.World.IsEntityExists(PlayerAPI.PlayerEntityID)
        )
            return;

        // Each plate that a player would find under the HUD or past the window's edge is an error of the tour.
        if (WorldPlates.Check(game).Fault is { } fault && _misplaced.Add(fault[..fault.IndexOf(" at ")]))
            Log.Error(fault);

        var subjects = Subjects().ToList();
        foreach (var gone in _inViewSince.Keys.Except(subjects.Select(subject => subject.Name)).ToList())
            _inViewSince.Remove(gone);
        foreach (var (name, settleSeconds) in subjects)
        {
            _inViewSince.TryAdd(name, game.Seconds);
            if (game.Seconds - _inViewSince[name] >= settleSeconds)
                Take(name);
        }
    }

    private IEnumerable<(string Name, float SettleSeconds)> Subjects()
    {
        // A screen that opens by a door is already closing again if he only walks past.
        var isStill = Time.Scale == 0 || game.Here == game.World.Player.Transform.DrawPosition;
        var screens = UserInterface
            .FindShown<Widget>()
            .Select(widget => widget.SceneObject.Find<UIScreen>())
            .OfType<UIScreen>()
            .Where(_ => isStill);
        // A screen that also opens in a dungeon, as the level-up screen does, is pictured there again.
        var where = game.IsInDungeon ? "-in-dungeon" : "";
        foreach (var screen in screens)
            yield return (
                $"screen-{screen.GetType().Name}{GoldButtonState(screen)}{where}",
                Time.Scale == 0 ? Hands.ReadingSeconds * 0.8f : ScreenSettleSeconds
            );
        if (game.World.IsModuleActive<StartCutSceneModule>() && game.World.Player.HasComponent<RaftTag>())
            yield return ("opening", PlaceSettleSeconds * 2);

        if (game.Entities<FishCatching>().Count > 0)
            yield return ("fishing", ScreenSettleSeconds);
        if (game.Entities<TreasureDiggingTag>().Count > 0)
            yield return ("digging", ScreenSettleSeconds);
        if (_pursuit is not null && UserInterface.IsGamePointerOn && isStill)
            yield return (_pursuit.Replace(' ', '-'), ScreenSettleSeconds * 2);
        if (game.IsAboard && _pursuit is not null)
            yield return ($"sailing-{game.World.CurrentBiome}", ScreenSettleSeconds * 3);
        if (game.SeesARower)
            yield return ("rowing-worker", 0);
        foreach (var advert in AdvertSubjects())
            yield return (advert, ScreenSettleSeconds * 2);
        foreach (var plot in WorldMap.Biomes.Single(biome => biome.Id == game.World.CurrentBiome).Plots)
        {
            if (Vector2.Distance(plot.Centre, game.Here.ToPlan()) < PlaceRadius)
                yield return ($"place-{plot.Id}", PlaceSettleSeconds);
        }
    }

    // An offer whose button hangs over it, and the cart with its counter from a little way off.
    private IEnumerable<string> AdvertSubjects()
    {
        foreach (var source in game.Entities<RewardedAdvertisingSource>())
        {
            var offer = source.GetComponent<RewardedAdvertisingSource>();
            if (!offer.view.AdButton.SceneObject.IsActiveInHierarchy || IsHiddenByTheHero(source.Position))
                continue;
            if (AdvertisingSources.IsOwnedBy<ProductionComponent>(offer))
                yield return "advert-node";
            else if (AdvertisingSources.IsOwnedBy<BuildingComponent>(offer))
                yield return "advert-building";
            else if (AdvertisingSources.IsOwnedBy<AdvertisingCart>(offer))
                yield return "cart-button";
        }

        foreach (var cart in game.Entities<AdvertisingCart>())
        {
            if (
                cart.GetComponent<AdvertisingCart>().view.Counter.IsActiveInHierarchy && game.IsWithin(cart.Position, 7)
            )
                yield return "cart-counter";
        }
    }

    // Standing near an offer, he hides it unless he is well to one side of it in the picture: above it he stands
    // taller than the offer does, and below it he is inside its sphere only while he covers its foot.
    private bool IsHiddenByTheHero(Vector3 place)
    {
        var camera = game.World.GetAPI<CameraAPI, CameraModule>().GetMainCamera();
        var there = camera.WorldToScreen(place);
        var metre = camera.WorldToScreen(place + Vector3.UnitX).X - there.X;
        return MathF.Abs(camera.WorldToScreen(game.Here).X - there.X) < metre * BesideMetres;
    }

    // A screen with a gold button is worth seeing both with the button ready and with it resting.
    private static string GoldButtonState(UIScreen screen) =>
        screen.SceneObject.FindInChildren<UIHeroHouseAdvertisingButton>() is { } button
            ? button.ReadyState.IsActive
                ? "-ready"
                : "-resting"
            : "";

    private void Take(string subject)
    {
        if (_taken.Add(subject))
            window.SaveScreenshot(Path.Combine(folder, $"{_taken.Count:000}-{subject}.png"));
    }
}
