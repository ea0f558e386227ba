using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>How trees are placed.</summary>
/// <param name="Mask">Laid over the whole terrain. Its red channel times <paramref name="Density"/> is the chance of a tree.</param>
/// <param name="MaxSlope">In degrees.</param>
public sealed record TreeBrush(int Prototype, Texture Mask, float Density, float MaxSlope);
