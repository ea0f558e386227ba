using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

// What the scene's buttons and hooks ask of the HUD.
public sealed partial class PlayerCanvas
{
    const float FilmBorderSeconds = 1f;
    const float FlashOpacity = 0.8f;

    /// <summary>Beyond opaque, so that the overlay holds for a moment before its fading shows.</summary>
    const float FeedOpacity = 1.6f;

    /// <summary>Hidden until a cutscene shows and binds it.</summary>
    public required Button skipCutsceneBtn;
    public required Image filmBorders;

    /// <summary>The damage overlay. Its first child is the arrow that points at the attacker.</summary>
    public required Group dmgImage;

    public void NextButton() => GameManager.Instance?.NextMission();

    public void RestartButton() => GameManager.Instance?.Restart();

    public void MainMenuButton() => GameManager.Instance?.Home();

    public void PauseButton() => GameManager.Instance?.Pause();

    public void ShowTimedInterstitial() => AdsManager.Instance.ShowInterstitial_Timed();

    public void Continue()
    {
        DataHandler.Instance.comingFromGameplay = true;
        CustomSceneManager.instance?.LoadSceneAsync(SceneNames.MainMenu, GameSession.MainMenu);
        ShowTimedInterstitial();
    }

    public void PlayerSlowMo()
    {
        if (TimeManager.Instance is { } time)
            time._PlaySlowMoCurve(time.timeCurves[TimeManager.PlayerCurve], DataHandler.Instance.GetUpgradeData("SlowMoTime"));
    }

    public void ShowPlayerDamage()
    {
        dmgImage.Alpha = FlashOpacity;
        EffectsManager.Instance?.EnhanceGlitch();
    }

    /// <summary>Turns the arrow to where <paramref name="target"/> lies as <paramref name="source"/> faces.</summary>
    public void DamageFeed(Node source, Node target)
    {
        float angle = Vector3.SignedAngle(source.Forward, (target.Position - source.Position).Normalized, Node.Up);
        dmgImage.Node.Children[0].LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        dmgImage.Alpha = FeedOpacity;
    }

    public void DamageClear() => dmgImage.Alpha = 0f;

    public void ClearGreyScale() => EffectsManager.Instance?.grayVal = 0f;

    public void FilmBorders(bool show) => filmBorders.TweenAlpha(show ? 1f : 0f, FilmBorderSeconds);
}
