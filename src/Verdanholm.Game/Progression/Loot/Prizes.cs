/*
 * Credits a bundle to the player's profile and, through CreditAndReveal, then shows it; DinoItem
 * entries are also added as species.
 */
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Pays out the bundles of boxes, crates and offers.</summary>
public static class Prizes
{
    public static void Credit(Rewards bundle)
    {
        foreach (var species in bundle.rewardItems.OfType<DinoItem>())
            DataHandler.Instance.AddSpecies(species.itemID);
        RuntimeResources.Instance.EarnRewardData(bundle);
        // Comes last, so that the species and the rewards are both in place by then.
        DataHandler.Instance.SaveAndLoad();
    }

    public static void CreditAndReveal(Rewards bundle)
    {
        Credit(bundle);
        PrisitanceCanvas.Instance.ShowReward(bundle);
    }
}
