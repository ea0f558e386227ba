namespace Verdanholm.Engine.Graphics;

/// <summary>A shader and its values. One that is shared must not change: give the renderer a <see cref="Copy"/> instead.</summary>
public sealed class Material : ShaderValues
{
    const string MainTextureName = "_MainTex";
    const string ColourName = "_Color";

    public Material(Shader shader)
    {
        Shader = shader;
        Colour = Colour.White;
    }

    public Shader Shader { get; }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Colour Colour
    {
        get => GetColour(ColourName);
        set => SetColour(ColourName, value);
    }

    /// <summary>Whether the texture's alpha below one half leaves holes.</summary>
    public bool CutOut { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>For initialisers: <c>new Material(Shader.Lit) { ["_Gloss"] = 0.4f }</c>.</summary>
    public float this[string name]
    {
        get => GetFloat(name);
        set => SetFloat(name, value);
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { CutOut = CutOut, TwoSided = TwoSided };
        copy.CopyFrom(this);
        return copy;
    }
}
