using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>All that a skinned renderer needs to show a breed. A skin is painted when its pixels are first asked for.</summary>
public sealed class CreatureModel
{
    public const float EyeSheen = 0.9f;

    readonly Figure figure;

    internal CreatureModel(string name, Figure figure, IEnumerable<Palette> palettes)
    {
        this.figure = figure;
        Skins = [.. palettes.Select((palette, i) => new Texture($"{name} skin {i}", Atlas.Width, Atlas.Height)
        {
            Source = () => new SkinPainter(figure.Sculpture, palette).Paint(),
        })];
        ShutEyes = [.. palettes.Select(EyeTextures.Shut)];
    }

    /// <summary>Weighted to the skeleton's joints: the skin, then the eyes. Its blend shape is the youngster.</summary>
    public Mesh Mesh => figure.Sculpture.Meshes[0];

    public Mesh[] LighterMeshes => figure.Sculpture.Meshes[1..^1];
    public Mesh SpeckMesh => figure.Sculpture.Meshes[^1];
    public Texture[] Skins { get; }
    public Texture[] Eyes => EyeTextures.All;

    /// <summary>One for each skin.</summary>
    public Texture[] ShutEyes { get; }

    /// <summary>Fishes and the like stare on, asleep or dead.</summary>
    public bool HasEyelids => figure.Animal.Skull.HasEyelids;

    /// <summary>A creature's own materials, since its wounds and wetness are written to them.</summary>
    public Material[] NewMaterials() =>
    [
        new(Shader.Skin) { MainTexture = Skins[0], ["_normalSacle"] = 1f, ["_Growth"] = 1f, ["_Specular"] = 0.15f, ["_Gloss"] = 0.15f },
        new(Shader.Lit) { MainTexture = Eyes[0], ["_Specular"] = EyeSheen, ["_Gloss"] = EyeSheen },
    ];
}
