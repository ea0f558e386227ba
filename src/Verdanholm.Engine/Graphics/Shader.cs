namespace Verdanholm.Engine.Graphics;

/// <summary>How a pass meets what is already in the picture.</summary>
public enum Blend
{
    Replace,
    Alpha,
    Add,
}

/// <summary>Names a way of drawing, and how each of its passes blends. The program itself belongs to whoever draws.</summary>
public sealed class Shader(string name, params Blend[] passes)
{
    /// <summary>Vertex colour × texture × material colour, in sun, sky light and shadow. Reads "_Specular", "_Gloss", "_Emission".</summary>
    public static readonly Shader Lit = new("Lit", Blend.Replace);

    /// <summary>Like <see cref="Lit"/>, with sunlight coming through from behind. Both faces keep the mesh's own normal.</summary>
    public static readonly Shader Foliage = new("Foliage", Blend.Replace);

    /// <summary>Like <see cref="Lit"/>, with "_Wound", "_Growth" and fine scales ("_normalSacle") as far as the vertex alpha asks.</summary>
    public static readonly Shader Skin = new("Skin", Blend.Replace);

    /// <summary>
    /// Its own colour, blended by its alpha. The texture moves along V by "_Scroll" repeats a second; with "_Daylit" it darkens at night.
    /// </summary>
    public static readonly Shader Unlit = new("Unlit", Blend.Alpha);

    /// <summary>The level sea. Whatever lies below it takes its colours, "_Shallow" and "_Deep", and its "_Caustics".</summary>
    public static readonly Shader Water = new("Water", Blend.Alpha);

    public static readonly Shader WaterUnderside = new("WaterUnderside", Blend.Alpha);

    /// <summary>Water that flows along V. U runs from bank to bank.</summary>
    public static readonly Shader River = new("River", Blend.Alpha);

    public static readonly Shader Sky = new("Sky", Blend.Replace);

    public string Name => name;
    public IReadOnlyList<Blend> Passes => passes;
    public bool IsSolid => passes[0] == Blend.Replace;

    public override string ToString() => name;
}
