using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Platform;
using Verdanholm.Engine.Services;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The menu's home screen, and the stack through which its other screens are opened and closed.</summary>
public sealed class MenuPanel : BasePanel
{
    const float DailyRewardDelay = 2f;

    public readonly Hook OnInsufficientCash = new();

    /// <summary>The price of the last purchase refused for want of cash, or 0 when the refusal did not say.</summary>
    public int refusedPrice;

    public readonly Hook OnInsufficientGold = new();

    /// <summary>Every panel of the menu.</summary>
    public List<BasePanel> panels = [];

    /// <summary>The stack; its last entry is the one on show.</summary>
    public List<BasePanel> panelQueue = [];

    public Node? dailyRewardPanel;

    /// <summary>None while the game has no page to be rated on.</summary>
    public BasePanel? rateUsPanel;

    public Animator? animCamera;

    public static MenuPanel? Instance => Stage.Current.Scenes.Single<MenuPanel>();

    public void AddQueue(BasePanel panel)
    {
        if (panelQueue.Contains(panel))
            return;

        panel.Open();
        panelQueue.LastOrDefault()?.Close();
        panelQueue.Add(panel);
    }

    public void RemoveQueue()
    {
        if (panelQueue is not [.., var top])
            return;

        top.Close();
        panelQueue.RemoveAt(panelQueue.Count - 1);
        panelQueue.LastOrDefault()?.Open();
    }

    public void Home()
    {
        while (panelQueue is [.., var top] && top != this)
            RemoveQueue();
        AddQueue(this);
    }

    public void DisablePanels() => panels.ForEach(panel => panel.Close());

    public void OnDinoSelected(DinoItem item)
    {
        if (DataHandler.Instance.gameInit)
            animCamera?.Play(item.size.ToString());
    }

    public void StartIsland() => CustomSceneManager.instance?.LoadSceneAsync(SceneNames.Island, GameSession.Story);

    public void ShowDailyReward() => After(DailyRewardDelay, ShowDaily);

    public void ShowDaily() => dailyRewardPanel?.ActiveSelf = true;

    public void FreeCash() => AdsManager.Instance.ShowRewarded(RewardType.freeCash);

    public void OnNotEnoughCash() => OnNotEnoughCash(0);

    /// <summary>So that what is shown for the refusal can say how much is missing.</summary>
    public void OnNotEnoughCash(int price)
    {
        refusedPrice = price;
        OnInsufficientCash.Raise();
    }

    public void OnNotEnoughGem() => OnInsufficientGold.Raise();

    public void MoreGames() => OpenUrl(RuntimeResources.Instance.androidMoreGamesLink);

    public void RateUsGames() => OpenUrl(RuntimeResources.Instance.androidRatuesLink);

    public void OpenUrl(string url) => Links.Open(url);

    public void QuitApplication() => Stage.QuitRequested = true;

    protected override void OnWake() => animCamera = Camera.Main?.Node.Get<Animator>();

    protected override void OnEnable() => Listen(DinoSelection.OnDinoSelected, OnDinoSelected);

    protected override void OnStart()
    {
        if (DataHandler.Instance.gameInit)
            WelcomeBack();
        else
            ReportConnection();

        DataHandler.Instance.gameInit = true;
        Input.CursorLocked = false;
        Input.Pointer.Captured = false;
    }

    static void ReportConnection() => AnalyticsManager.Instance.LogEventLevel(
        "user_played_without_internet", [new EventParameter("InternetAvailable", Connection.Current.Reachability.ToString())]);

    void WelcomeBack()
    {
        RemoveQueue();
        OffersManager.Instance?.ShowPADOffer(1);

        var profile = DataHandler.Instance.data;
        if (profile.didRating || rateUsPanel is null)
            return;
        rateUsPanel.Open();
        profile.didRating = true;
    }
}
