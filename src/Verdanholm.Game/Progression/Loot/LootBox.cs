namespace Verdanholm.Game.Progression;

/// <summary>A box that opens by itself a few seconds after it appears, and pays once.</summary>
public sealed class LootBox : Component
{
    const float LingerSeconds = 1f;

    public float rewardTime = 7f;
    public int boxIndex;
    public List<LootCurrency> prizesToClaim = [];

    bool opened;

    public void OpenLootBox()
    {
        if (!Draw())
            return;
        Node.Destroy(LingerSeconds);
        LootScript.Instance.ClaimRewards(prizesToClaim);
    }

    protected override void OnEnable() => After(rewardTime, OpenLootBox);

    // It has been paid for, so it pays even if the game is closed while it rattles.
    protected override void OnDestroy()
    {
        if (Draw())
            Prizes.Credit(LootScript.BundleOf(prizesToClaim));
    }

    bool Draw()
    {
        if (opened)
            return false;
        opened = true;
        prizesToClaim.AddRange(LootScript.Instance.DrawBox(boxIndex));
        return true;
    }
}
