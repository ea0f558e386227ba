namespace Verdanholm.Content.Island.Models;

/// <summary>The pictures of the <see cref="SceneryAtlas"/>, in its order. The first four are solid; the rest are cut out.</summary>
enum Swatch
{
    Bark,
    Scales,
    Stone,
    Canopy,
    Fern,
    Palm,
    Needles,
    Leaves,
    Grass,
    Daisies,
    Lupins,
    Poppies,
    Reeds,
    BroadLeaf,
    SeaFan,
    Blossom,
}
