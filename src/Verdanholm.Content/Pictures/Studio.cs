/*
 * Renders a posed mesh in software, using one Raster seen from the camera and another seen from
 * the key light. The constructor projects the vertices for both, then Shoot has Develop work out
 * each pixel of the finished texture. Develop averages several finer samples, and Shade lights
 * each one, asking Unshadowed whether the key light reaches it. Triangle order must stay the same
 * throughout, because a fragment names its triangle only by its first index.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Pictures;

/// <summary>Draws an animal without a graphics card: a warm key light that casts shadows, cool sky light and a rim.</summary>
public sealed class Studio
{
    const int Oversampling = 2;
    const int ShadowSize = 384;

    static readonly Vector3 KeyColour = new(1.02f, 0.94f, 0.8f), SkyColour = new(0.5f, 0.56f, 0.66f), GroundColour = new(0.36f, 0.32f, 0.27f);

    readonly Mesh mesh;
    readonly Texture skin, eye;
    readonly int[] triangles;
    readonly Vector3[] normals, lit;
    readonly Vector3 toKey, toCamera;
    readonly Raster picture, shadows;

    Studio(Sitter sitter, View view, int width, int height)
    {
        (mesh, skin, eye) = (sitter.Mesh, sitter.Breed.Model.Skins[sitter.Skin], sitter.Eye);
        triangles = [.. mesh.Parts.SelectMany(part => part)];
        normals = sitter.Normals();
        var positions = sitter.Positions();
        // An explicit framing wins over the head, and the head over the whole animal. Only the
        // framing changes: every vertex is still projected and drawn.
        var framed = view.Framing ?? (view.FramesHead ? [.. positions.Where((_, i) => sitter.IsOnHead(i))] : positions);
        picture = new Raster(width, height, Project(positions, framed, view, width, height), triangles);

        // The light is placed relative to the camera, so it follows the view round. The tiny
        // nearness puts it 1000 radii away, which makes its rays nearly parallel.
        var key = new View(view.Round - 32f, 44f) { Nearness = 0.001f };
        (toKey, toCamera) = (key.Turn * Vector3.Back, view.Turn * Vector3.Back);
        lit = Project(positions, positions, key, ShadowSize, ShadowSize);
        shadows = new Raster(ShadowSize, ShadowSize, lit, triangles);
    }

    /// <summary>The animal fills the picture, and the rest of it stays clear.</summary>
    public static Texture Shoot(Sitter sitter, View view, int width, int height)
    {
        var studio = new Studio(sitter, view, width * Oversampling, height * Oversampling);
        return Texture.Paint(sitter.Breed.ClassName, width, height, (u, v) => studio.Develop((int)(u * width), (int)(v * height)));
    }

    /// <summary>
    /// Gives pixel positions with Y down. The first pass sees the points in perspective, the second
    /// centres and scales them to fit the framed ones. Z is scaled by the same zoom, so depth is
    /// measured in pixels too.
    /// </summary>
    static Vector3[] Project(Vector3[] points, IReadOnlyList<Vector3> framed, View view, int width, int height)
    {
        var bounds = Bounds.Of(framed);
        var unturn = Quaternion.Conjugate(view.Turn);
        float distance = bounds.Extents.Length() / view.Nearness;
        Vector3 Seen(Vector3 point)
        {
            var local = unturn * (point - bounds.Centre);
            // The floor of a tenth of the distance limits enlargement to ten times and keeps
            // points at or behind the camera from dividing by zero or flipping over.
            return new Vector3(new Vector2(local.X, -local.Y) * distance / MathF.Max(distance + local.Z, distance * 0.1f), local.Z);
        }

        var frame = Bounds.Of(framed.Select(Seen));
        float zoom = MathF.Min(width / frame.Size.X, height / frame.Size.Y) * (view.FramesHead ? 0.8f : 0.94f);
        return [.. points.Select(point => (Seen(point) - frame.Centre) * zoom + new Vector3(width, height, 0f) / 2f)];
    }

    Colour Develop(int x, int y)
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < Oversampling * Oversampling; i++)
        {
            if (picture[x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling] is { First: >= 0 } fragment)
                sum += new Vector4(Shade(fragment), 1f);
        }

        // W counts the samples that hit. With three hits out of four, the colour is the mean of
        // those three and the alpha is 0.75, so the clear background never darkens the outline.
        return sum.W == 0f ? Colour.Clear : Colour.From(new Vector4(sum.AsVector3() / sum.W, sum.W / (Oversampling * Oversampling)));
    }

    Vector3 Shade(Fragment fragment)
    {
        var (a, b, c) = (triangles[fragment.First], triangles[fragment.First + 1], triangles[fragment.First + 2]);
        var shares = fragment.Shares;
        // The parts were joined in order, so any index past the first part's length belongs to an
        // eye.
        bool isEye = fragment.First >= mesh.Parts[0].Length;
        var normal = Vector3.Normalize(normals[a] * shares.X + normals[b] * shares.Y + normals[c] * shares.Z);
        var albedo = (isEye ? eye : skin).Sample(mesh.Uvs[a] * shares.X + mesh.Uvs[b] * shares.Y + mesh.Uvs[c] * shares.Z).Rgb
            * Vector3.Dot(shares, new Vector3(mesh.Colours[a].R, mesh.Colours[b].R, mesh.Colours[c].R));

        float key = MathF.Max(Vector3.Dot(normal, toKey), 0f) * Unshadowed(lit[a] * shares.X + lit[b] * shares.Y + lit[c] * shares.Z);
        // Multiplying by the key term keeps the highlight out of the shadows.
        float sheen = MathF.Pow(MathF.Max(Vector3.Dot(normal, Vector3.Normalize(toKey + toCamera)), 0f), 24f) * key * 0.05f;
        float rim = MathF.Pow(1f - MathF.Abs(Vector3.Dot(normal, toCamera)), 3f) * MathF.Max(normal.Y, 0f) * 0.1f;
        var light = KeyColour * key + Vector3.Lerp(GroundColour, SkyColour, normal.Y * 0.5f + 0.5f) * 0.85f;

        // Squaring stands in for the screen's curve, so that light adds up as it should.
        return Vector3.SquareRoot(albedo * albedo * light + KeyColour * sheen + SkyColour * rim);
    }

    float Unshadowed(Vector3 point)
    {
        // In shadow-map pixels. It keeps a surface from shading itself through rounding between
        // neighbouring cells.
        const float bias = 5f;
        int open = 0;
        // Tests the three by three cells around the point, which softens the shadow's edge: six
        // open cells give 0.67.
        for (int i = 0; i < 9; i++)
            open += shadows[(int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1].Depth > point.Z - bias ? 1 : 0;
        return open / 9f;
    }
}
