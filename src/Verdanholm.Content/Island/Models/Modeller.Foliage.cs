using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Models;

sealed partial class Modeller
{
    /// <summary>The share of a turn between successive leaves that keeps any two from lining up.</summary>
    public const float GoldenTurn = 0.381966f;

    /// <summary>A frond that sets out <paramref name="lift"/> degrees above level and arches over.</summary>
    public void Frond(FrondStyle style, Vector3 foot, float turn, float lift, float scale = 1f)
    {
        Vector3 outward = MeshBuilder.Around(turn), side = Vector3.Cross(Vector3.Up, outward) * style.Width * scale / 2f;
        int segments = Math.Max(1, style.Segments - (int)detail * style.Segments / 2), columns = detail == Detail.Near && style.Fold != 0f ? 2 : 1;
        int first = Use(style.Swatch, style.Colour).VertexCount;
        var normal = Vector3.Normalize(Vector3.Up + outward * 0.55f);
        for (int row = 0; row <= segments; row++)
        {
            float t = (float)row / segments;
            var (rise, run) = MathF.SinCos((lift - style.Arch * t / 2f) * Angles.ToRadians);
            var rib = foot + (outward * run + Vector3.Up * rise) * style.Length * scale * t;
            Mesh.Colour = (style.Colour * float.Lerp(0.68f, 1.12f, t)) with { A = t };
            for (int column = 0; column <= columns; column++)
            {
                float across = 2f * column / columns - 1f;
                var sag = Vector3.Down * MathF.Abs(across) * style.Fold * side.Length() * (columns - 1);
                int corner = Mesh.Vertex(rib + side * across + sag, new Vector2((float)column / columns, t), normal);
                if (corner > first + columns && column > 0)
                    Mesh.Quad(corner - columns - 2, corner - 1, corner, corner - columns - 1);
            }
        }
    }

    /// <summary>Fronds all round one point, from the lowest and oldest to the most upright.</summary>
    public void Rosette(FrondStyle style, Vector3 foot, int count, float lowest, float highest)
    {
        // Fewer fronds are made wider, so that the plant keeps its bulk from afar.
        var widened = style with { Width = style.Width * By(1f, 1.25f, 1.7f) };
        for (int i = 0; i < count; i++)
        {
            float youth = i / (count - 1f);
            var frond = widened with { Colour = style.Colour * float.Lerp(0.86f, 1.1f, youth) };
            Frond(frond, foot, i * GoldenTurn, float.Lerp(lowest, highest, youth), Dice.Range(0.88f, 1.08f) * (1f - 0.15f * youth));
        }
    }

    /// <summary>A mass of leaves: a solid heart in a coat of sprigs, lit as one soft ball and darker underneath.</summary>
    public void Cloud(Swatch sprig, Colour colour, Vector3 centre, Vector3 radii, int sprigs)
    {
        int first = Mesh.VertexCount;
        if (detail == Detail.Far)
            Silhouette(sprig, colour, centre, radii * 1.3f);
        else
            Heart(colour * By(0.78f, 0.92f, 0f), centre, radii * By(0.72f, 0.8f, 0f), By(6, 5, 0));

        int count = By(sprigs, sprigs * 3 / 10, 0);
        for (int i = 0; i < count; i++)
        {
            float height = 1f - 1.75f * (i + 0.5f) / count;
            var outward = MeshBuilder.Around(i * GoldenTurn + centre.X) * MathF.Sqrt(1f - height * height) + Vector3.Up * height;
            var facing = Quaternion.Look(outward / radii * radii.X + Dice.InUnitSphere() * 0.75f, Dice.OnUnitSphere());
            float size = radii.X * By(0.5f, 0.82f, 0f);
            Vector3 middle = centre + outward * radii * By(0.78f, 0.62f, 0f), up = facing * Vector3.Up * size;
            Use(sprig, colour * Dice.Range(0.92f, 1.1f)).Card(middle - up, facing * Vector3.Right * size, up * 2f);
        }

        Mesh.Reshape(first, vertex =>
        {
            var outward = (vertex.Position - centre) / radii;
            var shaded = vertex.Colour * Scalar.Lerp(0.72f, 1.1f, outward.Y * 0.55f + 0.5f);
            return vertex with { Normal = (outward + Vector3.Up * 0.6f).Normalized, Colour = shaded with { A = outward.Length() * 0.5f } };
        });
    }

    /// <summary>An open cone of solid foliage, darker at its hem.</summary>
    public void Skirt(Colour colour, float bottom, float top, float radius, int sides)
    {
        int peak = Use(Swatch.Canopy, colour * 1.1f).Vertex(Vector3.Up * top, new Vector2(0.5f, 1f), Vector3.Up);
        Use(Swatch.Canopy, colour * 0.85f);
        for (int i = 0; i < sides; i++)
        {
            var outward = MeshBuilder.Around((float)i / sides + bottom);
            Mesh.Vertex(outward * radius + Vector3.Up * bottom, new Vector2(i % 2 * 0.5f, 0f), (outward + Vector3.Up * 0.8f).Normalized);
            Mesh.Triangle(peak, peak + 1 + (i + 1) % sides, peak + 1 + i);
        }
    }

    /// <summary>Three crossed sprigs. From afar their ragged outline is rounder than any solid of as few triangles.</summary>
    void Silhouette(Swatch sprig, Colour colour, Vector3 centre, Vector3 radii)
    {
        Vector3 right = MeshBuilder.Around(centre.X) * radii, ahead = MeshBuilder.Around(centre.X + 0.25f) * radii, up = Vector3.Up * radii;
        Use(sprig, colour).Card(centre - up, right, up * 2f).Card(centre - up, ahead, up * 2f).Card(centre - ahead, right, ahead * 2f);
    }

    /// <summary>Two low cones base to base: the fewest triangles that pass for round.</summary>
    void Heart(Colour colour, Vector3 centre, Vector3 radii, int sides)
    {
        int top = Use(Swatch.Canopy, colour).Vertex(centre + Vector3.Up * radii, new Vector2(0.5f, 1f));
        int bottom = Mesh.Vertex(centre + Vector3.Down * radii * 0.8f, new Vector2(0.5f, 0f));
        for (int i = 0; i < sides; i++)
        {
            var outward = MeshBuilder.Around((float)i / sides + centre.Z) * 1.05f + Vector3.Up * (i % 2 * 0.5f - 0.1f);
            int corner = Mesh.Vertex(centre + outward * radii, new Vector2(i % 2, 0.5f)), next = bottom + 1 + (i + 1) % sides;
            Mesh.Triangle(top, next, corner);
            Mesh.Triangle(bottom, corner, next);
        }
    }
}
