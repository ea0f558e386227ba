using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.World;

/// <summary>What the game keeps on which node layer.</summary>
public static class Layers
{
    public const int Ground = 0;
    public const int Water = 4;

    /// <summary>Boulders and whatever else can be stood on besides the terrain.</summary>
    public const int Rocks = 6;

    public const int Creatures = 8;
    public const int Trees = 9;

    /// <summary>Pickups, zones and markers: nothing that feet or the camera should meet.</summary>
    public const int Props = 10;

    /// <summary>The unseen walls that end the world.</summary>
    public const int Edge = 11;

    /// <summary>Creatures' heads, legs and tails: they strike and are struck, but pass through the scenery.</summary>
    public const int Extremities = 12;

    public static LayerMask Walkable => LayerMask.Of(Ground, Rocks);
}
