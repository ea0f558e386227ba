/*
 * Builds a chain of ever smaller pictures in textures, then walks back up it, drawing each level
 * onto the next larger one until textures[0] holds the whole glow. Render must create the material
 * before Describe and HalfOf use it. Levels are given back on the way up, and the largest only
 * after the final draw.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Lets what is brighter than a threshold glow, by halving the picture again and again and adding the levels up.</summary>
public sealed class BloomEffect : ImageEffect
{
    const int BoxDownPrefilterPass = 0;
    const int BoxDownPass = 1;
    const int BoxUpPass = 2;
    const int ApplyBloomPass = 3;
    const int DebugBloomPass = 4;
    const int LowestToHalve = 4;

    public Shader bloomShader = EffectShaders.ChainBloom;
    public Texture? lenseDirt;
    public Colour colorTint = Colour.Clear;
    public float intensity = 1f;
    public int iterations = 4;
    public float threshold = 1f;
    public float softThreshold = 0.5f;
    public float chromatic = 1f;
    public float radius = 1f;
    public float hardness = 1f;

    /// <summary>Shows the glow alone.</summary>
    public bool debug;

    public DepthMode depth;

    readonly Texture[] textures = new Texture[16];
    Material? bloom;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        bloom ??= new Material(bloomShader);
        Describe(bloom);

        int level = 0;
        textures[0] = HalfOf(device, source, BoxDownPrefilterPass);
        // Four iterations on a picture 1080 high give levels of 540, 270, 135 and 67. The first
        // level is made whatever iterations says, and the array's length caps the rest.
        for (; level + 1 < Math.Min(iterations, textures.Length) && textures[level].Height >= LowestToHalve; level++)
            textures[level + 1] = HalfOf(device, textures[level], BoxDownPass);

        for (; level > 0; level--)
        {
            // The default shader adds in this pass, so the larger level keeps its own light under
            // the smaller one's.
            device.Draw(textures[level], textures[level - 1], bloom, BoxUpPass);
            device.GiveBack(textures[level]);
        }

        if (!debug)
        {
            bloom.SetTexture("_LenseTex", lenseDirt);
            bloom.SetTexture("_SourceTex", source);
        }

        device.Draw(textures[0], destination, bloom, debug ? DebugBloomPass : ApplyBloomPass);
        device.GiveBack(textures[0]);
    }

    protected override void OnEnable() => Node.Require<Camera>().DepthMode = depth;

    /// <summary>
    /// Follows the sRGB curve below 1 and a plain power from there on; both meet at 1, and 0.5
    /// gives about 0.214.
    /// </summary>
    static float GammaToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : value < 1f ? MathF.Pow((value + 0.055f) / 1.055f, 2.4f) : MathF.Pow(value, 2.2f);

    void Describe(Material material)
    {
        float knee = threshold * softThreshold;
        // A threshold of 1 with a softThreshold of 0.5 gives a knee of 0.5 and a filter of about
        // (1, 0.5, 1, 0.5). The tiny term avoids a division by zero when the knee is 0.
        material.SetVector("_Filter", new Vector4(threshold, threshold - knee, 2f * knee, 0.25f / (knee + 0.00001f)));
        material["_Intensity"] = GammaToLinear(intensity);
        material["_Chromatic"] = chromatic;
        material.Colour = colorTint;
        material["_Radius"] = radius;
        material["_Hardness"] = hardness;
    }

    Texture HalfOf(IGraphicsDevice device, Texture picture, int pass)
    {
        var half = device.BorrowShrunk(picture, 2);
        device.Draw(picture, half, bloom, pass);
        return half;
    }
}
