namespace Verdanholm.Engine.Graphics;

/// <summary>Names a way of drawing. The program itself belongs to whoever draws.</summary>
public sealed record Shader(string Name, int PassCount = 1)
{
    /// <summary>Vertex colour × texture × material colour, in sun, sky light and shadow. Reads "_Specular", "_Gloss", "_Emission".</summary>
    public static readonly Shader Lit = new("Lit");

    /// <summary>Like <see cref="Lit"/>, with sunlight coming through from behind. Both faces keep the mesh's own normal.</summary>
    public static readonly Shader Foliage = new("Foliage");

    /// <summary>Like <see cref="Lit"/>, with fine scales ("_normalSacle"), "_Wound" and "_Growth".</summary>
    public static readonly Shader Skin = new("Skin");

    /// <summary>Its own colour, blended by its alpha.</summary>
    public static readonly Shader Unlit = new("Unlit");

    public static readonly Shader Water = new("Water");
    public static readonly Shader WaterUnderside = new("WaterUnderside");

    /// <summary>Water that flows along V. U runs from bank to bank.</summary>
    public static readonly Shader River = new("River");

    public static readonly Shader Sky = new("Sky");
}
