namespace Verdanholm.Game.Flow;

/// <summary>The scenes that the rules load by name.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string Prologue = "Prologue";
    public const string Island = "Verdanholm";
}
