namespace Verdanholm.Game.Profile;

/// <summary>The level catalogue. Its indices match the profile's chapters and levels.</summary>
public sealed record LevelsResources(IReadOnlyList<ChapterInfo> chapters)
{
    public const string Path = "levelResources";

    public static LevelsResources Instance => Catalogue.Load<LevelsResources>(Path);
}

/// <summary>One chapter of the catalogue.</summary>
public sealed record ChapterInfo(string title, IReadOnlyList<LevelInfo> levels);

/// <summary>One level of the catalogue.</summary>
public sealed record LevelInfo
{
    public string title { get; init; } = "";
    public float levelTime { get; init; } = 360f;
    public int combatLevel { get; init; } = 400;
    public string time { get; init; } = "11:00";
    public string sceneName { get; init; } = "MiddleEast";

    /// <summary>Each carries one star objective; a level has at most three.</summary>
    public IReadOnlyList<Template> subObjectives { get; init; } = [];

    public bool isBoss { get; init; }
    public bool showOffer { get; init; }
}
