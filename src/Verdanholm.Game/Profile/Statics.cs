namespace Verdanholm.Game.Profile;

/// <summary>Keys that several parts of the game must agree on.</summary>
public sealed class Statics
{
    /// <summary>The soft currency.</summary>
    public const string cash = "cash";

    /// <summary>The hard currency.</summary>
    public const string gold = "gold";

    public const string playerTag = "Player";

    /// <summary>The music mixer's volume.</summary>
    public const string music = "Music";

    /// <summary>The gameplay mixer's volume.</summary>
    public const string sfx = "SFX";

    Statics() { }

    public static Statics Instance { get; } = new();
}
