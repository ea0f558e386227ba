namespace Verdanholm.Engine.Services;

public enum AdFormat
{
    AppOpen,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>An ad service. Every answer comes later, on the game's thread.</summary>
public interface IAdClient
{
    /// <summary>The player is back with the game after something else had the screen.</summary>
    Hook CameToForeground { get; }

    void Initialize(Action done);

    /// <summary>Answers with an ad, or with null and the reason.</summary>
    void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done);

    BannerView CreateBanner(string unitId, AdPosition position);
}

/// <summary>A loaded ad, good for one showing.</summary>
public abstract class FullScreenAd
{
    public Hook Opened { get; } = new();
    public Hook Closed { get; } = new();
    public Hook<string> FailedToOpen { get; } = new();
    public Hook ImpressionRecorded { get; } = new();
    public Hook Clicked { get; } = new();
    public Hook<(long Value, string Currency)> Paid { get; } = new();

    public abstract bool CanShow { get; }
    public abstract string ResponseInfo { get; }

    /// <param name="rewarded">Called if the ad is of a rewarded format and is watched to its end.</param>
    public abstract void Show(Action<(string Type, int Amount)>? rewarded = null);

    public abstract void Destroy();
}

/// <summary>An ad that stays in one place of the screen.</summary>
public abstract class BannerView
{
    public Hook Loaded { get; } = new();
    public Hook FailedToLoad { get; } = new();

    public abstract bool Visible { get; set; }

    public abstract void Load();

    public abstract void Destroy();
}
