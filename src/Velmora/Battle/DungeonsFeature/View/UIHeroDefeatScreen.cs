using Platform.UI;
using Velmora.Game.Advertising.View;
using Velmora.Game.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Battle.DungeonsFeature.View;

/// <summary>Counts down to the fallen hero's return, and offers to raise him for an advert.</summary>
[InjectMono(typeof(DungeonModule))]
public sealed class UIHeroDefeatScreen : UIScreen
{
    public required AdvertisingButton SaveButton { get; init; }
    public required UICircleProgressBar CircleProgressBar { get; init; }
    public required Label TimerCounter { get; init; }

    public void ShowTime(float secondsLeft, float secondsInAll)
    {
        TimerCounter.SetNumber((int)secondsLeft + 1);
        CircleProgressBar.SetValue(secondsLeft / secondsInAll);
    }
}
