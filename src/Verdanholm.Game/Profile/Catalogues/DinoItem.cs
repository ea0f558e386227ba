namespace Verdanholm.Game.Profile;

/// <summary>The catalogue entry of a playable species.</summary>
public sealed record DinoItem : Item
{
    /// <summary>Chooses the menu camera's framing.</summary>
    public DinoSize size { get; init; }

    public Dinos dino { get; init; }

    /// <summary>How far behind the animal the play camera sits.</summary>
    public float cameraZ { get; init; } = 9f;

    /// <summary>It starts at a water spawn point.</summary>
    public bool isWaterCreature { get; init; }

    public IReadOnlyList<SkinColors> skins { get; init; } = [];

    public static string PathOf(string speciesName) => "Dinos/" + speciesName;
}

public enum DinoSize
{
    Small,
    Medium,
    Large,
}

/// <summary>The two colours of a skin's swatch.</summary>
public readonly record struct SkinColors(Colour uiSkinClor1, Colour uiSkinClor2);
