namespace Verdanholm.Game.Progression;

/// <summary>A step that is only read. The scene decides what completes it.</summary>
public sealed class DialogueTutorial : SubTutorial;
