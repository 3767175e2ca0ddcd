namespace Velmora.Game.UI;

/// <summary>A view that can be emptied before it is filled again.</summary>
public interface IResetableUI
{
    void ResetView();
}
