namespace Verdanholm.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A sheet of quads over (u, v) from 0 to 1. Seen from its front, u runs to the right and v upwards.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                Vertex(pointAt(uv.X, uv.Y), uv);
                int corner = first + row * (columns + 1) + column;
                if (row > 0 && column > 0)
                    Quad(corner - columns - 2, corner - 1, corner, corner - columns - 1);
            }
        }

        return this;
    }

    /// <summary>An open tube along a path, both path and radius given for t from 0 to 1. A radius of 0 closes an end.</summary>
    public MeshBuilder Tube(Func<float, Vector3> path, Func<float, float> radius, int sides, int segments)
    {
        // Each ring's frame is carried on from the last, so the tube never twists.
        var frames = new Quaternion[segments + 1];
        var frame = Quaternion.Identity;
        for (int ring = 0; ring <= segments; ring++)
        {
            float t = (float)ring / segments;
            var along = path(MathF.Min(t + 0.01f, 1f)) - path(MathF.Max(t - 0.01f, 0f));
            frames[ring] = frame = Quaternion.FromTo(frame * Vector3.Up, along * 100f) * frame;
        }

        return Surface(sides, segments, (u, v) => path(v) + frames[Scalar.RoundToInt(v * segments)] * Around(u) * radius(v));
    }

    /// <summary>A straight tube that tapers from one radius to the other.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides) =>
        Tube(t => Vector3.Lerp(from, to, t), t => float.Lerp(fromRadius, toRadius, t), sides, 1);

    /// <summary>Spins an outline of (radius, height) points, listed from the bottom up, about the vertical through a point.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params Vector2[] outline) => Surface(sides, outline.Length - 1, (u, v) =>
    {
        var point = outline[Scalar.RoundToInt(v * (outline.Length - 1))];
        return foot + Around(u) * point.X + Vector3.Up * point.Y;
    });

    /// <summary>An ellipsoid. <paramref name="swell"/> scales its radius in each direction, to make it lumpy.</summary>
    public MeshBuilder Blob(Vector3 centre, Vector3 radii, int sides, Func<Vector3, float>? swell = null) =>
        Surface(sides, Math.Max(2, sides * 2 / 3), (u, v) =>
        {
            var (level, rise) = float.SinCosPi(v);
            var direction = Around(u) * level - Vector3.Up * rise;
            return centre + direction * radii * (swell?.Invoke(direction) ?? 1f);
        });

    /// <summary>A flat quad that stands on the middle of its lower edge; <paramref name="right"/> is half its width.</summary>
    public MeshBuilder Card(Vector3 foot, Vector3 right, Vector3 up)
    {
        int first = VertexCount;
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        Surface(1, 1, (u, v) => foot + right * (2f * u - 1f) + up * v);
        return Reshape(first, vertex => vertex with { Normal = normal });
    }

    /// <summary>A box with sharp edges.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var half = size / 2f;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            var up = normal.Y == 0f ? Vector3.Up : Vector3.Forward;
            Card(centre + (normal - up) * half, Vector3.Cross(normal, up) * half, up * size);
        }

        return this;
    }

    /// <summary>A level direction, <paramref name="turns"/> of the way round from X by Z. Whole turns meet exactly.</summary>
    public static Vector3 Around(float turns)
    {
        var (sin, cos) = float.SinCosPi(2f * turns);
        return new Vector3(cos, 0f, sin);
    }
}
