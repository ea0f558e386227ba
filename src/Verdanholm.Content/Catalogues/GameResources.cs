/*
 * Fills a resource folder with paths and the functions that supply their contents. AddTo registers
 * the player data, the levels, the shared settings and each playable species, then has
 * RewardResources add its templates to the same folder.
 */
using Verdanholm.Content.Island.Finds;
using Verdanholm.Content.Screens;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Catalogues;

/// <summary>Everything that the rules load by path.</summary>
static class GameResources
{
    public static void AddTo(ResourceFolder folder)
    {
        // The profile is created inside the template's own function, so a node filled by it gets a
        // fresh GameData.
        folder.Add(nameof(DataHandler), () => new Template(nameof(DataHandler), node => node.Add(new DataHandler(DefaultProfile.Create()))));
        folder.Add(LevelsResources.Path, () => LevelCatalogue.Levels);
        folder.Add(RuntimeResources.Path, () => new RuntimeResources
        {
            carcussObject = new Template("Carcass", node => node.Add<Carcuss>().Node.AddScent(DeitType.Carnivore)),
            carnivoreSprite = Icons.Meat,
            carnivoreColor = Theme.Ember,
            herbivoreSprite = Icons.Leaf,
            herbivoreColor = Theme.Fern,
            tutorials = TutorialCatalogue.Entries,
            dinos = SpeciesCatalogue.Entries,
            dropObjects = FindTemplates.Drops,
            rewardList = [LootCatalogue.FreeCrate],
        });

        // Each pass has its own species variable, so each function returns its own entry.
        foreach (var species in SpeciesCatalogue.Entries)
            folder.Add(DinoItem.PathOf(species.itemID), () => species);
        RewardResources.AddTo(folder);
    }
}
