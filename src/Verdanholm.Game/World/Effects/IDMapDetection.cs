using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.World;

/// <summary>Reads a mask texture of whatever surface is in the middle of the screen.</summary>
public sealed class IDMapDetection : Component
{
    /// <summary>The last colour read.</summary>
    public Colour hittedColor;

    string maskName = "_";

    /// <summary>The mask's name in a material, without the underscore in front.</summary>
    public string textureMaskPrefix
    {
        get => maskName[1..];
        set => maskName = "_" + value;
    }

    /// <summary>The first part of the struck mesh that has the struck triangle, or −1.</summary>
    public static int GetMaterialIndex(MeshHit hit) => Array.FindIndex(hit.Mesh.Parts, part =>
        part.Chunk(3).Any(corners => (corners[0], corners[1], corners[2]) == hit.Corners));

    /// <summary>The one pixel at a place of a material's texture; white where there is none to read.</summary>
    public static Colour GetPixelBilinear(Material material, Vector2 position, string textureName) =>
        material.GetTexture("_" + textureName) is { HasPixels: true } texture ? texture.PixelAt(position) : Colour.White;

    public static bool ColorApproximately(Colour a, Colour b, float threshold) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a.Rgb - b.Rgb), new Vector3(threshold));

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var (origin, direction) = camera.RayThrough(new Vector2(Stage.Display.Width / 2, Stage.Display.Height / 2));
        if (!PhysicsWorld.Current.CastRay(origin, direction, out var hit))
            return;

        var struck = hit.Collider.Node;
        if (struck.Get<Terrain>() is { } terrain)
            Read(terrain.Maps, terrain.Normalised(hit.Point));
        else if (struck.Get<MeshRenderer>() is { Materials: [var material, ..] } renderer && MeshHit.Find(renderer, origin, direction) is { } place)
            Read(material, place.Uv);
    }

    void Read(ShaderValues material, Vector2 place)
    {
        if (material.GetTexture(maskName) is { HasPixels: true } mask)
            hittedColor = mask.Sample(place);
    }
}
