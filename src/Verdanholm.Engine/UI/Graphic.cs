namespace Verdanholm.Engine.UI;

/// <summary>A copy of a graphic in one colour, drawn behind it at a distance.</summary>
public readonly record struct Echo(Colour Colour, Vector2 Distance);

/// <summary>Something that is drawn in its box. Later siblings cover earlier ones, and children their parents.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Whether it shields what lies behind it from the pointer. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    public Echo? Shadow { get; set; }

    /// <summary>Like <see cref="Shadow"/>, but towards all four corners.</summary>
    public Echo? Outline { get; set; }
}
