/*
 * Eases the ground colour of the atmosphere towards the colour that a probe reports. OnStart adds
 * the probe and gives the terrain a small colour map; OnFrame then does the blending.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Effects;

/// <summary>Lights the animals from below with the colour of the ground in view: gold on the beach, green in the meadow.</summary>
public sealed class BounceLight : Component
{
    const string MapName = "GroundTint";
    const int MapSide = 96;
    const float FollowPerSecond = 0.7f;

    IDMapDetection probe = null!;

    protected override void OnStart()
    {
        // Starts from the present ground colour, so the light does not jump before the first
        // reading.
        probe = Node.Add(new IDMapDetection { textureMaskPrefix = MapName, hittedColor = Atmosphere.Current?.GroundColour ?? Colour.Black });
        if (Terrain.Active is { Data.Layers.Count: > 0 } terrain)
            terrain.Maps.SetTexture("_" + MapName, MapOf(terrain.Data));
    }

    protected override void OnFrame()
    {
        // Closes about half of the remaining gap each second; a frame of 0.02 s moves 1.4% of it.
        if (Atmosphere.Current is { } air)
            air.GroundColour = Colour.Lerp(air.GroundColour, probe.hittedColor, FollowPerSecond * Time.Delta);
    }

    static Texture MapOf(TerrainData land)
    {
        Colour[] colours = [.. land.Layers.Select(layer => layer.Texture.MeanColour())];
        // Each pixel takes the mean colour of the strongest ground layer there, without mixing
        // layers.
        return Texture.Paint(MapName, MapSide, MapSide, (u, v) => colours[land.Weights.Dominant(new Vector2(u, v))]);
    }
}
