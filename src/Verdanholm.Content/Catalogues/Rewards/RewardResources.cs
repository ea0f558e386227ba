/*
 * Connects the loot, offer and daily task catalogues to the running game. AddTo registers the
 * templates for reward panels, boxes, bonus species and offers by path, while AddKeepers gives a
 * scene the three root nodes that handle loot, rewards and daily tasks.
 */
using Dino.DailyTasks;
using Verdanholm.Content.Screens;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Catalogues;

/// <summary>The templates that rewards load by path, and the keepers of tasks and loot that stay for the whole run.</summary>
static class RewardResources
{
    public static void AddTo(ResourceFolder folder)
    {
        folder.Add(RewardPanel.Path, () => RevealScreens.Bundle);
        folder.Add(UnlockRewardPanel.Path, () => RevealScreens.Unlock);
        foreach (int kind in Enumerable.Range(0, LootCatalogue.BoxKinds))
            folder.Add(LootScript.BoxPath(kind), () => RevealScreens.Box(kind));
        // The type is written out because it would otherwise be inferred as DinoItem, and the
        // entry would not be registered as an Item.
        foreach (var species in LootCatalogue.BonusSpecies)
            folder.Add<Item>(LootScript.BonusPath(species.itemID), () => species);
        foreach (var offer in OfferCatalogue.Aisles.SelectMany(aisle => aisle.Wares))
            folder.Add(offer.Id, () => OfferCards.InShop(offer));
        foreach (var offer in OfferCatalogue.Random)
            folder.Add(offer.Id, () => OfferCards.OnHome(offer));
    }

    public static void AddKeepers(Scene scene)
    {
        scene.AddRoot(nameof(LootScript)).Add(LootCatalogue.Tables());
        scene.AddRoot(nameof(RewardService)).Add<RewardService>();
        var tasks = scene.AddRoot(nameof(DailyTaskManager)).Add(new DailyTaskManager { taskPool = DailyCatalogue.Tasks });
        // The canvas is looked up when a task completes, not while the scene is being set up. A
        // task without a definition leaves the text after the colon empty.
        tasks.OnTaskCompleted.Add(done =>
            PrisitanceCanvas.Instance.ShowMessage($"Daily task done: {tasks.GetDefinition(done.Task.defId)?.FormatDescription()}"));
    }
}
