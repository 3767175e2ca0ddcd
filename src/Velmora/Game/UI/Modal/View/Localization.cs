using Platform.UI;

namespace Velmora.Game.UI.Modal.View;

/// <summary>Gives a label its term together with the values that the text names.</summary>
public readonly record struct Localization(LocalizedLabel Label)
{
    public void Localize(string term, (string Key, string Value)[] parameters)
    {
        foreach (var (key, value) in parameters)
            Label.Parameters.Set(key, value);
        Label.Term = term;
    }
}
