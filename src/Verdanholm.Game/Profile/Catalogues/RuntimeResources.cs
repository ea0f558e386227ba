using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Profile;

/// <summary>Shared templates, reward bundles, the tutorial catalogue and the store's addresses.</summary>
public sealed record RuntimeResources
{
    public const string Path = "resources";

    public static RuntimeResources Instance => Catalogue.Load<RuntimeResources>(Path);

    /// <summary>For a dead creature that has no carcass of its own.</summary>
    public Template? carcussObject { get; init; }

    /// <summary>Loot drops choose among these by name.</summary>
    public IReadOnlyList<Template> dropObjects { get; init; } = [];

    public Sprite? carnivoreSprite { get; init; }
    public Sprite? herbivoreSprite { get; init; }
    public Colour carnivoreColor { get; init; } = Colour.White;
    public Colour herbivoreColor { get; init; } = Colour.White;
    public IReadOnlyList<Rewards> rewardList { get; init; } = [];
    public IReadOnlyList<TutorialData> tutorials { get; init; } = [];
    public string androidMoreGamesLink { get; init; } = "";
    public string androidRatuesLink { get; init; } = "";

    /// <summary>The playable species, in the order of the selection screen.</summary>
    public IReadOnlyList<DinoItem> dinos { get; init; } = [];

    public DinoItem? GetDinoByID(string id) => Stage.Current.Resources.Load<DinoItem>(DinoItem.PathOf(id));

    public Rewards? GetRewardByID(string id) => rewardList.FirstOrDefault(bundle => bundle.rewardId == id);

    /// <summary>Credits the consumables of a bundle. Unlocking anything else is up to the caller.</summary>
    public void EarnRewardData(Rewards bundle)
    {
        foreach (var item in bundle.rewardItems.Where(item => item.cunsumable))
            DataHandler.Instance.IncreamentData(item.itemID, item.rewardAmount);
    }
}
