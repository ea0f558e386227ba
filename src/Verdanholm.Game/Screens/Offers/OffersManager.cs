using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>Decides which offer is shown when, and stocks the shop. An offer that cannot be shown is left out.</summary>
public sealed partial class OffersManager : Component
{
    const int MostDraws = 10;

    public readonly Queue<string> currentOffersNames = new();
    public readonly List<Node> storeObjectList = [];

    /// <summary>The random offers. Each name is both the path of a template and its taken flag.</summary>
    public IReadOnlyList<string> offerNames = [];

    /// <summary>The path of the card for each of the shop's slots.</summary>
    public IReadOnlyList<string> storeOfferList = [];
    public IReadOnlyList<Node> storeOffercontainer = [];

    /// <summary>What is offered to a player who is short of a <see cref="Currency"/>, in that order.</summary>
    public IReadOnlyList<Template> insufficentPanels = [];

    Sequence? stocking;

    public static OffersManager? Instance => Stage.Current.Scenes.Single<OffersManager>();

    public void ShowPADOffer(int amount)
    {
        Draw();
        NextOffer();
    }

    public void ShowPADOfferGameplay(int amount)
    {
        var profile = DataHandler.Instance;
        var chapter = LevelsResources.Instance.chapters.ElementAtOrDefault(profile.SelectedChapterIndex);
        if (chapter?.levels.ElementAtOrDefault(profile.SelectedLevelIndex) is not { showOffer: true })
            return;
        for (int draws = 0; draws < MostDraws && currentOffersNames.Count < amount; draws++)
        {
            if (Draw() is { } name)
                Log.Info(name);
        }
        NextOffer();
    }

    public void NextOffer()
    {
        if (MenuPanel.Instance?.Node.Parent is { } parent && currentOffersNames.TryDequeue(out string? name))
            Run(LoadOffer(name, parent));
    }

    public IEnumerator<Wait> LoadOffer(string offerName, Node parent)
    {
        Log.Info(offerName + "_Loading");
        yield return Wait.NextFrame;
        Stage.Resources.Load<Template>(offerName)?.Spawn(parent);
    }

    public void AddOffer(Template offerP) => Quietly.Run(() => offerP.Spawn(PrisitanceCanvas.Instance.Node));

    public void OfferTopUp(Currency lacking)
    {
        if (insufficentPanels.ElementAtOrDefault((int)lacking) is { } offer)
            AddOffer(offer);
    }

    public void ShowStoreOffer()
    {
        UnloadStore();
        stocking = Run(StockStore());
    }

    public void UnloadStore()
    {
        stocking?.Stop();
        storeObjectList.ForEach(card => card.Destroy());
        storeObjectList.Clear();
    }

    IEnumerator<Wait> StockStore()
    {
        foreach (var (path, slot) in storeOfferList.Zip(storeOffercontainer))
        {
            yield return Wait.NextFrame;
            if (Stage.Resources.Load<Template>(path) is { } card)
                storeObjectList.Add(card.Spawn(slot));
        }
    }

    /// <summary>Queues a random offer and returns its name, unless the draw falls on one that has been taken.</summary>
    string? Draw()
    {
        if (offerNames.Count == 0 || Dice.Pick(offerNames) is var name && OfferPanel.IsTaken(name))
            return null;
        currentOffersNames.Enqueue(name);
        return name;
    }
}
