namespace Verdanholm.Game.Ads;

/// <summary>What a rewarded ad pays out.</summary>
public enum RewardType
{
    freeCash,
    doubleCash,
    energyFill,

    /// <summary>Marks an interstitial; never asked for as a reward.</summary>
    normal,

    skin,
    eye,
    revive,
    freeMedkit,
    freeGold,
    freeSlow,
    doublelevelUpReward,
    freeSpin,
    doubleDaily,
    DoubleMulti,
    FreeCrate,
    freeHeal,
    tryDino,
}
