namespace Velmora.MainMode.AutoInterstitial.Data;

public struct AutoInterstitialConfigData
{
    /// <summary>The quest whose completion starts the automatic interstitials.</summary>
    public string activationQuestId;

    /// <summary>Seconds of real time between two interstitials.</summary>
    public float cooldown;
}

public struct AutoInterstitialData
{
    public bool isDisabled;
}

/// <summary>What is saved under "autoInterstitial".</summary>
public struct AutoInterstitialSaveData
{
    public bool disabled;
}

/// <summary>Exists only while a cooldown runs.</summary>
public struct AutoInterstitialCooldownData
{
    /// <summary>Seconds of real time.</summary>
    public float remainTime;
}
