/*
 * Builds the effects that go on a camera, and two pictures they use: the dirt on the lens and the
 * colour table. Add puts a fixed set on the game's camera by its quality level, while Samples
 * offers a wider choice, partly through the same builders. Both pictures are painted by formula
 * and shared, but each call makes new effects and materials.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>The image effects, as the artists have set them.</summary>
public static class CameraLook
{
    const int TableSteps = 16;
    const float CreatureReach = 900f;

    static readonly Texture Dirt = Texture.Paint("Lens dirt", 160, 90, (u, v) =>
    {
        var (nearest, _, id) = Noise.Cells(u * 14f, v * 8f, 4);
        // The larger edge comes first, so a speck is bright at its middle and fades outwards. For
        // an id of 0 it fades between 0.08 and 0.14; a higher id gives a wider but fainter one.
        float speck = Scalar.SmoothStep(0.14f + id * 0.25f, 0.08f + id * 0.2f, nearest) * (1f - id);
        return Colour.White * (speck * 0.8f + MathF.Max(0f, Noise.Fractal(u * 5f, v * 3f, 3, 8)) * 0.5f);
    });

    /// <summary>A square of red by green for each step of blue, side by side.</summary>
    static readonly Texture Grade = Texture.Paint("Grade", TableSteps * TableSteps, TableSteps, (u, v) =>
    {
        // Red runs fastest, then blue: column 35 is red 3 of blue step 2.
        int column = (int)(u * TableSteps * TableSteps);
        // Dividing by 15, not 16, lets the last step reach exactly 1, so the table covers pure
        // black to full white.
        return Graded(new Vector3(column % TableSteps, (int)(v * TableSteps), column / TableSteps) / (TableSteps - 1));
    });

    /// <summary>Every effect there is, at a strength that shows, for the workshop.</summary>
    public static IReadOnlyList<Func<Light?, ImageEffect>> Samples { get; } =
    [
        _ => Glow(threshold: 0.7f),
        _ => new Bloom { postFxMaterial = new Material(EffectShaders.QuickBloom), FadeAmount = 0.6f, blurAmount = 1f, bloodAmount = 0.7f },
        Shafts,
        _ => new GlitchEffect { glitchMat = new Material(EffectShaders.Glitch) },
        _ => new LenseDirt { PostProcessMat = Dirty(EffectShaders.LensDirt), dirtAmount = 0.8f },
        _ => Grading(),
        _ => new RadialBlur { blurMaterial = new Material(EffectShaders.RadialBlur), blurAmount = 0.6f, grayAmount = 0.6f },
        _ => new PostEffects
        {
            blurMaterial = new Material(EffectShaders.RadialBlur),
            dirtMaterial = Dirty(EffectShaders.LensDirtOverlay),
            glitchMat = new Material(EffectShaders.GlitchOverlay),
        },
    ];

    /// <summary>Dresses a camera as its quality level allows, and gives the sun's flare, if it has one.</summary>
    public static Component? Add(Node camera, Light sun)
    {
        // Stays null unless the quality is Full; Sea takes it as the water's sun flare, which may
        // be missing.
        Component? flare = null;
        if (camera.Stage.Display.Quality == Quality.Full)
        {
            flare = camera.Add(Shafts(sun));
            camera.Add(Glow(threshold: 1f));
            camera.Add(Grading());
        }

        camera.Add(new RadialBlur { blurMaterial = new Material(EffectShaders.RadialBlur), blurAmount = 0f, grayAmount = 0f, sampleAmount = 6 });
        camera.Add(new DistanceCameraCulling { layers = [new(CreatureReach, Layers.Creatures)] });
        return flare;
    }

    static GodRaysEffect Shafts(Light? sun) =>
        new() { sun = sun, samples = 32, threshold = 0.72f, weight = 0.5f, exposure = 1f, angleGain = 3f, downsample = 3 };

    static BloomEffect Glow(float threshold) => new()
    {
        lenseDirt = Dirt,
        colorTint = Colour.Hex(0xFFF3E2),
        threshold = threshold,
        softThreshold = 0.35f,
        intensity = 0.5f,
        iterations = 6,
    };

    static LookUpScript Grading()
    {
        var material = new Material(EffectShaders.LookUp);
        material.SetTexture("_LUT", Grade);
        return new LookUpScript { lutMaterial = material };
    }

    static Material Dirty(Shader shader)
    {
        var material = new Material(shader);
        material.SetTexture("_LenseTex", Dirt);
        return material;
    }

    // Cool shade, warm light, and a little more colour in both.
    static Colour Graded(Vector3 colour)
    {
        float light = Vector3.Dot(colour, new Vector3(0.3f, 0.59f, 0.11f));
        // The first blend runs 5% past the colour, away from its own grey. The second adds a tint
        // by brightness: black gains 0.028 of blue, white loses 0.02. A mid grey of 0.5 barely
        // moves, to about 0.504.
        var toned = Vector3.Lerp(new Vector3(light), colour, 1.05f) + Vector3.Lerp(new(-0.012f, 0.004f, 0.028f), new(0.02f, 0.005f, -0.02f), light);
        return new Colour(toned.X, toned.Y, toned.Z);
    }
}
