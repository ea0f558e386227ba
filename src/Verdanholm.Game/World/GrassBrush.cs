namespace Verdanholm.Game.World;

/// <summary>How grass is painted.</summary>
/// <param name="GroundLayers">The layers that it grows from.</param>
/// <param name="CountPerCell">Attempts in a cell where a layer has its full weight.</param>
/// <param name="Density">The chance that an attempt takes root.</param>
/// <param name="Threshold">The least weight that grows anything.</param>
/// <param name="MaxSlope">In degrees.</param>
public sealed record GrassBrush(IReadOnlyList<int> GroundLayers, float CountPerCell, float Density, float Threshold, float MaxSlope);
