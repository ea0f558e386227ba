namespace Verdanholm.Game.Species;

/// <summary>The body's roll into a turn.</summary>
/// <param name="PerSpineDegree">Degrees of roll for each degree that the spine bends.</param>
/// <param name="Rate">The share of the way covered each step; null for the animal's own turn rate.</param>
/// <param name="Limit">Degrees to either side.</param>
public sealed record Lean(float PerSpineDegree, float? Rate, float Limit);
