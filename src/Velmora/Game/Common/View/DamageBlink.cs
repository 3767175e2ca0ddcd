using Platform.Drawing;
using Platform.Tweens;

namespace Velmora.Game.Common.View;

/// <summary>The flash of a model that is struck.</summary>
public static class DamageBlink
{
    public const string DamageShaderKey = Material.DamageKeyword;

    /// <summary>A hit during the flash makes it last from that hit. It ends the view's other tweens.</summary>
    public static void Play(BaseView view, Material material, float seconds)
    {
        view.KillTweens();
        material.SetKeyword(DamageShaderKey, isOn: true);
        new Sequence(view).Wait(seconds).Call(() => material.SetKeyword(DamageShaderKey, isOn: false));
    }
}
