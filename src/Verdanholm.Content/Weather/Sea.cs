/*
 * Lays the water over a scene: one node at sea level with a trigger volume below it, a sheet seen
 * from above and one seen from below, and the OrvoWater that is given them all. WeatherRig calls
 * Add after making the sun and dressing the camera, as the water takes the light and the flare.
 * RiverMaterial gives rivers the same two colours.
 */
using Verdanholm.Content.Effects;
using Verdanholm.Content.Island;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>The one sheet of water at sea level, which also fills the lakes and the lower river.</summary>
public static class Sea
{
    const float Width = 12000f;
    const int Quads = 12;

    /// <summary>Water nearer the island's middle than this is lake or river, and lies calm.</summary>
    const float InlandRadius = 420f;

    static readonly Colour Shallow = Colour.Hex(0x25B4B8);
    static readonly Colour Deep = Colour.Hex(0x0B4A7E);

    /// <summary>
    /// One mesh of 12 by 12 squares, 1000 units to a side, centred on the node and shared by both
    /// renderers.
    /// </summary>
    static readonly Mesh Sheet =
        new MeshBuilder().Surface(Quads, Quads, (u, v) => new Vector3(u - 0.5f, 0f, v - 0.5f) * Width).Build("Sea");

    public static Material RiverMaterial() => Coloured(new Material(Shader.River));

    internal static void Add(Scene scene, Light sun, Component? sunFlare)
    {
        var node = scene.AddRoot("Sea");
        (node.Layer, node.Position) = (Layers.Water, Vector3.Up * IslandMap.SeaLevel);
        // The box is placed relative to the node, so it reaches from the sheet down to height 0.
        var volume = Solid.Box(Vector3.Down * IslandMap.SeaLevel / 2f, new Vector3(Width, IslandMap.SeaLevel, Width));
        node.Add(new ShapeCollider(volume) { IsTrigger = true });

        Material top = Coloured(new Material(Shader.Water)), underside = new(Shader.WaterUnderside) { TwoSided = true };
        top.SetVector("_Shelter", new Vector4(0f, 0f, InlandRadius, 0f));
        // Waits here for all 32 pictures to be painted, unless WeatherRig.Prepare has done it
        // beforehand.
        top.SetTexture("_Caustics", Caustics.Frames[0]);
        // The reflection camera leaves out the water's layer, or the sheet would get into its own
        // reflection.
        var water = node.Add(new OrvoWater
        {
            reflectionCamera = node.AddChild("Reflection").Add(new Camera { Enabled = false, LayerMask = ~(1 << Layers.Water) }),
            resolution = node.Stage.Display.Quality == Quality.Full ? 640 : 128,
            waterMat = top,
            waterUnderneathMat = underside,
            upperWarerSurface = node.AddChild("Surface").Add(new MeshRenderer { Mesh = Sheet, Materials = [top] }),
            uderwaterWarerSurface = node.AddChild("Underside").Add(new MeshRenderer { Mesh = Sheet, Materials = [underside], Enabled = false }),
            directionalLight = sun,
            sunflare = sunFlare,
            underwaterSnd = node.Add(new SoundSource { Clip = Sounds.Named("Underwater"), Loop = true }),
            lightCookie = Caustics.Frames,
            underwaterDensity = 0.007f,
            ripples = EffectTemplates.Ripples,
            splash = EffectTemplates.Splash,
            splashSnd = Sounds.Named("Splash"),
        });
        node.Add(new Muffling(water));
    }

    /// <summary>
    /// Changes the material it is given and returns that same one.
    /// </summary>
    static Material Coloured(Material water)
    {
        water.SetColour("_Shallow", Shallow);
        water.SetColour("_Deep", Deep);
        return water;
    }
}
