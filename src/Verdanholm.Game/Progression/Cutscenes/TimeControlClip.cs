namespace Verdanholm.Game.Progression;

/// <summary>A stretch of slow motion. Its times are the timeline's, so it lasts its duration ÷ its scale on the player's clock.</summary>
public sealed record TimeControlClip(float Start, float Duration, float timeScale);
