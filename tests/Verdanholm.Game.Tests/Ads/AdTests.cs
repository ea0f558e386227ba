/*
 * Plays scripted sessions against the house ads to check rewards, display turns, reloads and
 * returns from the background. `Boot` starts a game, stops the scene sequences and answers the
 * privacy question; its optional callback arranges the ads before the game starts, so even the
 * first load obeys it. Tests then trigger ads by script or through `AdsManager`, and `CloseAnyAd`
 * reports whether one appeared. A showing ad suspends game time, which is how the tests recognise
 * it, while `Wait` still carries the ad itself forward.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>The ad layer on the house ads, held at the logo so that no scene interferes.</summary>
public sealed class AdTests
{
    /// <summary>
    /// 700 frames at 60 a second and one to spare, about 11.7 seconds, so that a reload due at
    /// frame 700 has happened.
    /// </summary>
    const float ReloadSeconds = 701f / 60f;

    /// <summary>
    /// Read afresh at each use, as a booted game brings its own manager. It can be used only after
    /// `Boot`.
    /// </summary>
    static AdsPluginScript Driver => AdsManager.Instance.advertManager!;

    /// <summary>
    /// The player starts with 100 cash and the reward adds 100. With the 0.1 already waited, 4.6
    /// seconds is too short and 5.6 is enough.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 100)]
    [InlineData(5.5f, 200)]
    public void ARewardedAdSuspendsTheGameAndPaysOnlyIfWatchedToItsEnd(float watched, int cash)
    {
        using var game = Boot().Play("call AdsManager.ShowRewarded freeCash\nwait 0.1");
        double stoppedAt = game.Stage.Time.Now;

        game.Wait(watched);
        Assert.Equal(stoppedAt, game.Stage.Time.Now);

        game.Play("click AdClose\nwait 3");
        Assert.Equal(cash, DataHandler.Instance.GetData("cash"));
        // Closing an ad is also a return to the game, so three seconds later nothing may have
        // suspended it again.
        Assert.False(game.Stage.Time.Suspended, "the return from an ad must not bring an app-open ad");
    }

    [Fact]
    public void AClaimPaysWhatWasAskedForEvenIfAnotherRequestFollows()
    {
        using var game = Boot();
        List<string> earned = [];
        AdsManager.OnRewardEarned.Add(earned.Add);

        game.Play("""
            call AdsManager.ShowRewarded freeCash
            wait 6
            click AdContinue
            call AdsManager.ShowRewarded freeGold
            wait 1
            click AdClose
            wait 3
            expect DataHandler.data.player.playerData[cash] == 200
            expect DataHandler.data.player.playerData[gold] == 10
            """);

        // Gold was asked for last, so a payment that looked up the latest request would give gold
        // for the cash ad.
        Assert.Equal(["freeCash"], earned);
    }

    /// <summary>
    /// Four requests in a row: mode 1 shows on the second and fourth, mode 2 on the first and
    /// third, mode 3 on all four and mode 4 on none. A purchase silences mode 3.
    /// </summary>
    [Theory]
    [InlineData(1, false, "-x-x")]
    [InlineData(2, false, "x-x-")]
    [InlineData(3, false, "xxxx")]
    [InlineData(3, true, "----")]
    [InlineData(4, false, "----")]
    public void InterstitialModesShowOnTheirTurns(int mode, bool adsBought, string shown)
    {
        using var game = Boot().Play("wait 20");
        DataHandler.Instance.data.adsBought = adsBought;

        string seen = string.Concat(Enumerable.Range(0, 4).Select(_ =>
        {
            AdsManager.Instance.ShowInterstitial(mode);
            bool showed = CloseAnyAd(game);
            // The slot has time to load again, so a '-' comes from the mode and not from an empty
            // slot.
            game.Wait(ReloadSeconds + 1f);
            return showed ? 'x' : '-';
        }));

        // The counter reaches 4 in every case, so it counts requests, shown or not.
        Assert.Equal((shown, 4), (seen, DataHandler.Instance.data.interstitialSeen));
    }

    [Fact]
    public void AFailedSlotTriesItsNextUnitEverySevenHundredFrames()
    {
        List<string> asked = [];
        // Noting the unit and returning true makes every load fail while keeping the order of the
        // attempts.
        using var game = Boot(ads => ads.FailsToLoad = unit =>
        {
            asked.Add(unit);
            return true;
        });

        game.Wait(2f * ReloadSeconds);

        // The load at the start and two reloads make three attempts, and the third wraps round to
        // the first of the two units.
        Assert.Equal(["interstitial-1", "interstitial-2", "interstitial-1"], asked.Where(unit => unit is "interstitial-1" or "interstitial-2"));
        Assert.Equal(3, asked.Count(unit => unit == "banner-cpm"));
        Assert.Single(asked, unit => unit == "rewarded-interstitial-1");
    }

    [Fact]
    public void AFailingBannerMovesOnOneUnitPerFailure()
    {
        using var game = Boot(ads => ads.FailsToLoad = _ => true);
        // Four known units from index 0 leave room to see a double step: it would land on 2 after
        // the first reload, where 1 is expected.
        var banner = Driver.bannerView!;
        (banner._adUnitList_MF, banner.currentCpmUnitMF) = (["a", "b", "c", "d"], 0);

        // Were the view's listeners added again at each load, a failure would move on by more than one.
        for (int reloads = 1; reloads <= 2; reloads++)
        {
            game.Wait(ReloadSeconds);
            Assert.Equal(reloads, banner.currentCpmUnitMF);
        }
    }

    [Fact]
    public void OnlyALongAbsenceBringsAnAppOpenAdAndThatBringsNoOther()
    {
        using var game = Boot().Play("focus off\nclock 30\nfocus on");
        Assert.False(CloseAnyAd(game));

        game.Play("focus off\nclock 3600\nfocus on");
        Assert.True(CloseAnyAd(game));
        // Closing the app-open ad must not count as another return that earns one.
        Assert.False(CloseAnyAd(game));
    }

    [Fact]
    public void ALongAbsenceBehindAnAdBringsNoSecondOneButTheNextDoes()
    {
        using var game = Boot().Play("call AdsManager.ShowInterstitial 3\nwait 0.1\nfocus off\nclock 3600\nfocus on");
        Assert.True(CloseAnyAd(game));
        // The hour away passed while the interstitial was up, so closing it must not uncover an
        // app-open ad.
        Assert.False(CloseAnyAd(game));

        // The return from the interstitial was its own, so the flag it set is spent.
        game.Play("focus off\nclock 3600\nfocus on");
        Assert.True(CloseAnyAd(game));
    }

    [Fact]
    public void AnAdShowsOnceAndItsSlotWaitsForTheNextReload()
    {
        using var game = Boot();
        string Requests(int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            AdsManager.Instance.ShowRewarded(RewardType.freeMedkit);
            return CloseAnyAd(game) ? 'x' : '-';
        }));

        // Two requests can be met from what is loaded and the third finds nothing. One reload
        // makes two available again.
        Assert.Equal("xx-", Requests(3));
        game.Wait(ReloadSeconds);
        Assert.Equal("xx-", Requests(3));
    }

    [Fact]
    public void TheCountdownNeedsAReadyAdAndTakesSevenSeconds()
    {
        // Called straight after boot, the countdown finds no ad ready and leads to none, even 21
        // seconds later.
        using var game = Boot().Play("call PrisitanceCanvas.LoadAd 3 0\nwait 21");
        Assert.Equal(0, DataHandler.Instance.data.interstitialSeen);

        game.Play("call PrisitanceCanvas.LoadAd 3 0\nwait 6.5");
        // At 6.5 of 7 seconds the half second left reads as 1, and the ad appears within the next
        // 0.7.
        Assert.Equal(("Ad Coming in :1", 0f), (PrisitanceCanvas.Instance.adCountDown.Text, PrisitanceCanvas.Instance.adLoading.Offset.X));
        game.Wait(0.7f);
        Assert.True(CloseAnyAd(game));
    }

    [Fact]
    public void WithoutAConnectionOrAScreenARewardedRequestComesToNothing()
    {
        using var game = Boot(ads => ads.FailsToShow = true);
        Connection.Current.Reachability = Reachability.NotReachable;
        AdsManager.Instance.ShowRewarded(RewardType.freeGold);
        // Without a connection the request is dropped before it changes the driver: the reward
        // type and the timer keep their starting values.
        Assert.Equal((RewardType.freeCash, 0f), (Driver.rewardType, Driver.timeSinceFired));

        Connection.Current.Reachability = Reachability.ReachableViaCarrierDataNetwork;
        AdsManager.Instance.ShowRewarded(RewardType.freeGold);
        Assert.False(CloseAnyAd(game));
        // An ad that loaded but could not be shown is marked for reloading.
        Assert.True(Driver.rewardedAd!.reloadCPM);
    }

    static bool CloseAnyAd(ScriptedGame game)
    {
        // The short wait gives a requested ad time to appear and suspend the game. The close
        // button is clicked only if one did, so a test may call this when it expects no ad.
        game.Wait(0.1f);
        bool showing = game.Stage.Time.Suspended;
        if (showing)
            game.Play("click AdClose");
        return showing;
    }

    // The privacy question lies over any ad until it is answered, so these players have answered it.
    static ScriptedGame Boot(Action<HouseAds>? arrange = null) =>
        new ScriptedGame(new PlaySettings { BeforeBoot = stage => arrange?.Invoke(stage.Local<HouseAds>()) }).Play("""
            start boot
            call CustomSceneManager.StopSequences
            wait 0.2
            click ConsentRefuse
            """);
}
