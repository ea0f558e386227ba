namespace Verdanholm.Game.Profile;

/// <summary>Progress through one chapter.</summary>
[Serializable]
public sealed class ChapterData
{
    public string? c_chapterName;
    public int c_id;
    public string? c_sceneName;
    public bool c_unlocked;
    public bool c_cleared;

    /// <summary>The prologue has been seen.</summary>
    public bool c_init;

    public int c_cash;
    public int c_lastSelected;
    public LevelData[] c_levels = [];
}

/// <summary>Progress through one level.</summary>
[Serializable]
public sealed class LevelData
{
    public string? l_name;
    public int l_id;
    public bool l_unlocked;
    public bool l_cleared;
    public int l_questIndex;

    /// <summary>By star objective; 1 is earned.</summary>
    public int[] l_stars = [0, 0, 0];
}
