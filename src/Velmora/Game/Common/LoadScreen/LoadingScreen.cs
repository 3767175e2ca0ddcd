using Velmora.Game.UI;

namespace Velmora.Game.Common.LoadScreen;

/// <summary>The picture that covers a change of place. It is only switched, never animated in or out.</summary>
[InjectMono(typeof(GameModule))]
public sealed class LoadingScreen : UIScreen;
