namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>A mission's texts, and how it has ended.</summary>
public sealed class QuestInformation
{
    public string name = "";
    public string summary = "";
    public string hint = "";
    public string dialogue = "";
    public bool questCompleted;
    public bool questFailed;
}
