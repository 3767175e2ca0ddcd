using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Content.StandIns;
using Velmora.Game.Advertising.Rewarded.Data;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot;

/// <summary>Counts the rewarded videos shown, by the place that asked, and the answers given on the stand-ins' screens.</summary>
internal sealed class StandInTally
{
    private const string RewardedHint = "StandIns/advert.rewarded";

    private readonly HeadlessGame _game;
    private readonly HashSet<Button> _heard = [];
    private readonly Dictionary<string, int> _answers = [];

    public StandInTally(HeadlessGame game)
    {
        _game = game;
        game.Stepped += Listen;
    }

    /// <summary>The rewarded videos that came on screen, by the placement that asked for them.</summary>
    public Dictionary<string, int> VideosShown { get; } = [];

    public int VideosSkipped => _answers.GetValueOrDefault(nameof(VideosSkipped));

    public int Confirmed => _answers.GetValueOrDefault(StandInButtons.ConfirmPurchase);

    public int Cancelled => _answers.GetValueOrDefault(StandInButtons.CancelPurchase);

    // A stand-in's screen mutes the devices while it is open, which spares a search of the screens every frame.
    private void Listen()
    {
        if (!InputDevices.AreMuted)
            return;

        var fresh = UserInterface.FindShown<Button>().FindAll(_heard.Add);
        var isVideo = UserInterface.FindShown<LocalizedLabel>().Exists(label => label.Term == RewardedHint);
        foreach (var button in fresh)
        {
            var answer = button.SceneObject.Name switch
            {
                StandInButtons.SkipAdvert when isVideo => nameof(VideosSkipped),
                StandInButtons.ConfirmPurchase or StandInButtons.CancelPurchase => button.SceneObject.Name,
                _ => null,
            };
            if (answer is null)
                continue;

            if (answer == nameof(VideosSkipped))
                Add(VideosShown, _game.World.OneData<RewardedAdvertisingData>().placement);
            button.Clicking += Count;

            // A second click while the screen fades out answers nothing.
            void Count()
            {
                button.Clicking -= Count;
                Add(_answers, answer);
            }
        }
    }

    private static void Add(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
