namespace Verdanholm.Game.Ads;

/// <summary>The native overlay format, for which the game has no place: it loads and shows nothing.</summary>
public sealed class Advert_Native : Advert_ad;
