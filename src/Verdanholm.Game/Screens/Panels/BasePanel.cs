using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>A screen that slides, scales and fades in and out. Its node carries a <see cref="Box"/> and a <see cref="Group"/>.</summary>
public partial class BasePanel : Component
{
    const float PopSeconds = 0.2f;
    const float PoppedOutScale = 0.05f;
    const float FadePerSecond = 4f;

    /// <summary>Raised at the end of <see cref="Open"/>.</summary>
    public readonly Hook OnStartPanel = new();

    /// <summary>Raised at the end of <see cref="Close"/>.</summary>
    public readonly Hook OnEndPanel = new();

    public bool doFade = true;

    /// <summary>It opens and closes in real time, so also during a pause or a slow motion.</summary>
    public bool realTime;

    /// <summary>The seconds that opening and closing take.</summary>
    public float fadeTime = 0.5f;

    /// <summary>Its offset when closed.</summary>
    public Vector2 targetPos;

    /// <summary>Its offset when open.</summary>
    public Vector2 startPosition;

    public float targetScale = 1f;
    public float startScale = 1f;

    /// <summary>It is open.</summary>
    public bool active;

    // Looked up at each use, since one panel may open another that has not started yet.
    public Box rectTransform => Node.Require<Box>();
    public Group canvasGroup => Node.Require<Group>();

    public virtual void Open()
    {
        if (active)
            return;

        MoveTo(open: true, startPosition, startScale);
        StartReveals();
        OnStartPanel.Raise();
    }

    public virtual void Close()
    {
        if (!active)
            return;

        MoveTo(open: false, targetPos, targetScale);
        OnEndPanel.Raise();
    }

    public void ScaleIn() => Node.TweenScale(1f, PopSeconds);

    public void ScaleOut() => Node.TweenScale(PoppedOutScale, PopSeconds);

    public IEnumerator<Wait> FadeIn() => FadeTo(1f);

    public IEnumerator<Wait> FadeOut() => FadeTo(0f);

    public void ShowBanner() => AdsManager.Instance.ShowBanner();

    public void HideBanner() => AdsManager.Instance.HideBanner();

    public void HideRectangle() => AdsManager.Instance.HideRectangleAd();

    public void ShowInterStitial() => AdsManager.Instance.ShowInterstitial(AdsPluginScript.Always);

    public void ChangeSession(GameSession session) => DataHandler.Instance.currentSession = session;

    IEnumerator<Wait> FadeTo(float alpha)
    {
        while (canvasGroup.Alpha != alpha)
        {
            canvasGroup.Alpha = Scalar.MoveTowards(canvasGroup.Alpha, alpha, FadePerSecond * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    void MoveTo(bool open, Vector2 offset, float scale)
    {
        active = canvasGroup.BlocksPointer = canvasGroup.Interactable = open;
        rectTransform.TweenOffset(offset, fadeTime).Unscaled(realTime);
        Node.TweenScale(scale, fadeTime).Unscaled(realTime);
        if (doFade)
            canvasGroup.TweenAlpha(open ? 1f : 0f, fadeTime).Unscaled(realTime);
    }
}
