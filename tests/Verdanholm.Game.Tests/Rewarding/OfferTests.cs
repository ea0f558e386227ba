/*
 * Exercises the offers from the home screen: when each kind comes up, what claiming, closing or
 * lacking the money does, and what stays taken. The constructor launches the menu, then each test
 * sets up the profile or preferences and asks OffersManager directly or through script lines.
 * Results are read from the OfferPanel instances found in the stage's scenes. ShownBy is the
 * common probe for timing: it repeats a request, notes which offers came on which call and closes
 * them before asking again.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Rewarding;

public sealed class OfferTests : MenuGame
{
    public OfferTests() => Launch();

    static OffersManager Offers => OffersManager.Instance!;

    [Fact]
    public void TheUniqueOfferComesOnEverySecondCallAfterTheTutorialAndSkipsWhatWasTaken()
    {
        DataHandler.Instance.data.tutorialComplete = false;
        // The three calls made during the tutorial must not shift the count, or the first offer
        // below would not fall on call 2.
        Assert.Empty(ShownBy(Offers.ShowUniqueOffer, calls: 3));

        DataHandler.Instance.data.tutorialComplete = true;
        // The turns fall on calls 2, 4, 6 and 8. ProspectorPack is due on call 4 but is marked as
        // taken, so that call shows nothing and the next pack still waits for call 6.
        Preferences.Current.SetInt("ProspectorPack", 1);
        Assert.Equal(["2 ExplorerPack", "6 TyrantPack", "8 ExplorerPack"], ShownBy(Offers.ShowUniqueOffer, calls: 8));
    }

    [Theory]
    [InlineData("Oviraptor", true, "8 OnceParasaurolophus, 15 OnceBaryonyx")]
    [InlineData("Parasaurolophus", true, "15 OnceBaryonyx")]
    [InlineData("Allosaurus", false, "8 OnceAllosaurus, 15 OnceAllosaurus")]
    public void TheOneTimeOfferComesOnTheEighthCallAndThenEverySeventh(string onRecord, bool bought, string shown)
    {
        DataHandler.Instance.data.dinos.Add(new DinoData(onRecord, bought, bought));
        // Fifteen calls reach just the first two showings, 8 and 8 + 7 = 15. A species on record
        // but not bought is still offered, as Allosaurus shows.
        Assert.Equal(shown, string.Join(", ", ShownBy(() => Offers.ShowOnetimeOffers(1), calls: 15)));
    }

    [Fact]
    public void ComingBackToTheMenuBringsAnOfferThatCanBeTakenOnlyOnce()
    {
        Game.Play("call CustomSceneManager.LoadSceneAsync MainMenu MainMenu\nwait 1\nuntil CustomSceneManager.IsChanging == false within 20");
        // Both currencies are filled because the offer that comes up may charge either one.
        Game.Play("call DataHandler.SetData cash 1000\ncall DataHandler.SetData gold 1000");
        var offer = Assert.Single(Game.Stage.Scenes.FindAll<OfferPanel>());

        offer.ClaimRewardWithCurrency();
        // Claimed again before any time passes, so the price must come off once even while the
        // panel is still there.
        offer.ClaimRewardWithCurrency();
        Game.Wait(0.2f);

        Assert.Equal(1000 - offer.price, DataHandler.Instance.GetData(offer.currency.ToString()));
        // Sorted sets are compared, since the order of showing is not at issue: forty calls must
        // bring up the whole random catalogue except the claimed offer.
        Assert.Equal(
            OfferCatalogue.Random.Select(other => other.Id).Except([offer.offerId]).Order(),
            ShownBy(() => Offers.ShowPADOffer(1), calls: 40).Select(line => line.Split(' ')[1]).Distinct().Order());
    }

    [Fact]
    public void EscapeClosesTheHomeOfferOnceItsCrossHasCome()
    {
        Offers.ShowPADOffer(1);
        Game.Play("wait 1\npress Escape\nwait 0.5");
        // After about 1.5 s Escape still does nothing; the second press comes roughly 3 s after
        // the offer was asked for.
        var offer = Assert.Single(Game.Stage.Scenes.FindAll<OfferPanel>());

        Game.Play("wait 1.5\npress Escape\nwait 0.5");
        Assert.False(offer.Exists());
    }

    /// <summary>
    /// The shortfall is price - cash + 1, as cash equal to the price is refused too: 300 - 40 + 1 =
    /// 261, and 200 - 200 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData("click Choose\nclick CompsognathusCard\nclick Buy", 40, "You have 40 cash and this costs 300: a purchase needs more than its price, so earn 261 more.")]
    [InlineData("call OffersManager.currentOffersNames.Enqueue RiverGold\ncall OffersManager.NextOffer\nwait 0.5\nclick BuyRiverGold", 200,
        "You have 200 cash and this costs 200: a purchase needs more than its price, so earn 1 more.")]
    public void ARefusalForWantOfCashSaysHowMuchMoreIsNeeded(string purchase, int cash, string told)
    {
        Game.Play($"call DataHandler.SetData cash {cash}\n{purchase}\nwait 0.5");
        Assert.True(Game.Stage.Scenes.FindNode("ShortOfCash")!.Require<BasePanel>().active);
        Assert.StartsWith(told, Game.Stage.Scenes.FindNode("Shortfall")!.Require<Label>().Text, StringComparison.Ordinal);
        Assert.Equal(cash, Cash);
    }

    [Fact]
    public void ALevelThatAsksForOffersBringsThatManyOneAfterAnotherWhileAnyIsLeft()
    {
        Game.Stage.Resources.Add(LevelsResources.Path, () => new LevelsResources([new ChapterInfo("", [new LevelInfo(), new LevelInfo { showOffer = true }])]));
        var profile = DataHandler.Instance.data;
        int asked = 0;
        // Offers are requested on the first call only. Whatever appears on calls 2 and 3 must
        // therefore come from the queue, when ShownBy closes the panel before it.
        List<string> ShownOnTheWayIn() => ShownBy(() => { if (asked++ == 0) Offers.ShowPADOfferGameplay(2); }, calls: 3);

        Assert.Empty(ShownOnTheWayIn());
        (profile.selectLvlIndex, asked) = (1, 0);
        // Two offers were asked for, so calls 1 and 2 show one each and call 3 shows none.
        Assert.Equal(["1", "2"], ShownOnTheWayIn().Select(line => line.Split(' ')[0]));

        OfferCatalogue.Random.ToList().ForEach(offer => Preferences.Current.SetInt(offer.Id, 1));
        asked = 0;
        Assert.Empty(ShownOnTheWayIn());
        // An offer left in the queue here would surface later, even though nothing could be shown
        // now.
        Assert.Empty(Offers.currentOffersNames);
    }

    [Fact]
    public void AnOfferOfASpeciesGivesTheSpeciesEvenWithNothingElseToShow()
    {
        Offers.AddOffer(Offers.onetimeOffers[0]);
        var offer = Assert.Single(Game.Stage.Scenes.FindAll<OfferPanel>());
        offer.offers = [];
        // One more than the price is the least that buys, and leaves the balance of 1 checked
        // below.
        DataHandler.Instance.SetData(offer.currency.ToString(), offer.price + 1);
        offer.ClaimRewardWithCurrency();
        // The menu is started again before the checks, so the species and the payment have to
        // outlast a return to it.
        Launch();

        Assert.True(DataHandler.Instance.Owns(offer.nonoCunsumeID));
        Assert.Equal(1, DataHandler.Instance.GetData(offer.currency.ToString()));
    }

    [Theory]
    [InlineData("BuyDriftwoodBox", "CashTopUp")]
    [InlineData("BuyEmberBox", "GoldTopUp")]
    public void ABoxBeyondThePlayersMeansLeadsToATopUp(string button, string topUp)
    {
        Game.Play($"click OpenShop\nclick {button}");

        Assert.Contains(Game.Stage.Scenes.FindAll<OfferPanel>(), offer => offer.offerId == topUp);
        // The returning profile's 100 cash and 10 gold must be untouched, as the box was not
        // bought.
        Assert.Equal((100, 10), (Cash, Gold));
    }

    /// <summary>The offers that come up, each after the number of the call that brought it.</summary>
    List<string> ShownBy(Action ask, int calls)
    {
        List<string> shown = [];
        for (int call = 1; call <= calls; call++)
        {
            ask();
            // Gives the panel time to appear before the scenes are searched.
            Game.Wait(0.2f);
            foreach (var offer in Game.Stage.Scenes.FindAll<OfferPanel>())
            {
                shown.Add($"{call} {offer.offerId}");
                // Closed at once, so that the same panel is not counted again on the next call.
                offer.CloseOffer();
            }
        }
        return shown;
    }
}
