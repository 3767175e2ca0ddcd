namespace Velmora.Game.DaysCounter;

public interface IDayCounter
{
    /// <summary>On how many days after the first the game has asked this.</summary>
    int GetRollingDay();

    /// <summary>UTC calendar days since the first start, which is day 0.</summary>
    int GetDay();
}
