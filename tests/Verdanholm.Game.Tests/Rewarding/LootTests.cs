/*
 * Checks loot tables, shop offers and the screens that reveal prizes. Tests on odds draw thousands
 * of boxes from LootScript and test the counts or averages against a range, while those on screens
 * launch the game, show a panel and read its texts, slots and balances. Launch comes before
 * LootScript, DataHandler or a panel is used, and leaves the player with 100 cash and 10 gold.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;
using RewardType = Verdanholm.Game.Progression.DailyRewardsManager.RewardType;

namespace Verdanholm.Game.Tests.Rewarding;

public sealed class LootTests : MenuGame
{
    /// <summary>
    /// A first weight of 10 covers rolls 0 to 10, eleven values, and the second entry begins at 11.
    /// Even with both weights at 0, a roll of 0 still yields the first.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, "first")]
    [InlineData(10, 10, 11, "second")]
    [InlineData(0, 0, 0, "first")]
    public void TheFirstEntryTakesOneRollMoreThanItsWeight(int firstWeight, int secondWeight, int roll, string drawn)
    {
        LootCurrency[] table = [new() { name = "first", dropChance = firstWeight }, new() { name = "second", dropChance = secondWeight }];
        Assert.Equal(drawn, table.At(roll)?.name);
    }

    [Fact]
    public void OnlyTheRichestBoxHoldsASpeciesAndNeverOneThatIsOwned()
    {
        Launch();
        // Owning this species beforehand leaves only Stegosaurus to be drawn from the box.
        DataHandler.Instance.AddSpecies("Dilophosaurus");
        List<string> Species(int kind) =>
            [.. Enumerable.Range(0, 2020).SelectMany(_ => LootScript.Instance.DrawBox(kind)).Select(prize => prize.itemData).OfType<DinoItem>().Select(item => item.itemID)];

        Assert.Empty(Species(2));
        // Of 2020 boxes, 180 to 260 may hold a species, roughly 9 to 13 in a hundred.
        Assert.InRange(Species(3).Count, 180, 260);
        Assert.Equal(["Stegosaurus"], Species(3).Distinct());
    }

    [Fact]
    public void NothingInTheShopCanBeBoughtOverAndOverAtAProfit()
    {
        // Somewhere between what gold sells for and what it costs.
        const double CashPerGold = 48.0;
        static double Worth(string currency, int amount) => currency == Statics.gold ? amount * CashPerGold : amount;
        // Only consumable items have a value here; dinosaurs and looks count as nothing. Ten gold
        // are worth 480 cash.
        static double WorthOf(IEnumerable<Item> items) => items.Where(item => item.cunsumable).Sum(item => Worth(item.itemID, item.rewardAmount));
        Launch();

        Assert.All([.. OfferCatalogue.Aisles.SelectMany(aisle => aisle.Wares), OfferCatalogue.CashTopUp, OfferCatalogue.GoldTopUp], (Offer offer) =>
        {
            // A box is valued by its average over 3000 openings, any other offer by its fixed
            // contents. Neither may be worth more than its price.
            double yield = offer.Box is { } kind
                ? Enumerable.Range(0, 3000).Average(_ => WorthOf(LootScript.BundleOf(LootScript.Instance.DrawBox(kind)).rewardItems))
                : WorthOf(offer.Items);
            Assert.InRange(yield, 0.0, Worth(offer.Currency.ToString(), offer.Price));
        });
    }

    [Fact]
    public void NothingButCashGoldDinosaursAndTheirLooksIsOnSaleOrToBeWon()
    {
        Launch();
        var tables = LootScript.Instance;
        IEnumerable<Item> prizes =
        [
            .. OfferCatalogue.Aisles.SelectMany(aisle => aisle.Wares).Concat([.. OfferCatalogue.Random, .. OfferCatalogue.Unique, .. OfferCatalogue.OneTime])
                .SelectMany(offer => offer.Items),
            .. new[] { tables.lootBox0, tables.lootBox1, tables.lootBox2, tables.lootBox3, LootCatalogue.Cards, LootCatalogue.RockDrops }
                .SelectMany(table => table).Select(entry => entry.itemData!),
            .. LootCatalogue.FreeCrate.rewardItems,
        ];

        // The item's ID is the failure message, so a failing run names the stray prize.
        Assert.All(prizes, item => Assert.True(item.cunsumable ? item.itemID is "cash" or "gold" : item is DinoItem, item.itemID));
        Assert.All(DailyCatalogue.Week, day => Assert.Contains(day.type, new[] { RewardType.Cash, RewardType.DNA, RewardType.Eye, RewardType.Skin, RewardType.Dino }));
    }

    [Fact]
    public void ABoxPaysEvenIfTheGameIsClosedWhileItRattles()
    {
        Launch();
        // One entry in the table leaves nothing to chance.
        LootScript.Instance.lootBox0 = [new() { name = "cash", itemData = Money.Cash(7) }];
        LootScript.Instance.OpenFreeCrate();
        // No time passes between opening and relaunching, so the prize must be saved before the
        // animation plays. The 121 is the starting 100 plus three times 7.
        Launch();

        Assert.Equal(121, Cash);
    }

    [Fact]
    public void EachCardCreditsWhatItShows()
    {
        Launch();
        PrisitanceCanvas.Instance.ShowLootCrate(6);
        var cards = LootCrate.Instance!.cardslist;
        var hundred = cards.Single(card => card.currency.amount == 100);
        // Only the loot type of this card is changed. It still shows cash and X100 but adds
        // nothing to the balance, which grows by the other cards' 80 cash and 4 gold.
        hundred.currency = hundred.currency with { lootType = LootType.nonCunsumeable };
        Array.ForEach(cards, card => card.Press());

        Assert.Equal(("cash", "X100"), (hundred.name.Text, hundred.count.Text));
        Assert.Equal((100 + 15 + 25 + 40, 10 + 1 + 3), (Cash, Gold));
    }

    /// <summary>
    /// With no items the way out appears between 1.75 s and 1.85 s. Three items show none at 1.25
    /// s, two at 1.7 s, and all with the way out by 2.8 s. Nine items fill only six slots.
    /// </summary>
    [Theory]
    [InlineData(0, 1.75f, 0, false)]
    [InlineData(0, 1.85f, 0, true)]
    [InlineData(3, 1.25f, 0, false)]
    [InlineData(3, 1.7f, 2, false)]
    [InlineData(3, 2.8f, 3, true)]
    [InlineData(9, 4f, 6, true)]
    public void ARevealShowsItsSlotsInTurnAndThenTheWayOut(int items, float seconds, int slots, bool wayOut)
    {
        Launch();
        PrisitanceCanvas.Instance.ShowReward(new Rewards { rewardItems = [.. Enumerable.Repeat(Money.Cash(5), items)] });
        Game.Wait(seconds);

        var panel = RewardPanel.Instance!;
        Assert.Equal((slots, wayOut), (panel.rewards.Count(slot => slot.ActiveSelf), panel.continueBtnb.ActiveSelf));
        // Showing a reward does not pay it: the balance stays at the starting 100.
        Assert.Equal(100, Cash);
    }
}
