using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.Land;

/// <summary>One kind of ground.</summary>
/// <param name="Name">What footsteps and maps know it by.</param>
/// <param name="Texture">Tiles. Its alpha is the relief: where two layers meet the higher shows, and its slope gives the bumps.</param>
/// <param name="TileSize">World units to one repeat.</param>
public sealed record GroundLayer(string Name, Texture Texture, float TileSize);
