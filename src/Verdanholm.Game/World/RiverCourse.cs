using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>A smooth line through control points. Its parameter is 0 at the first point and grows by 1 from each to the next.</summary>
public sealed record RiverCourse(IReadOnlyList<ProceduralRiver.RiverControlPoint> Points)
{
    // Keeps the very end inside the last segment.
    const float EndMargin = 0.001f;

    public Vector3 PointAt(float t)
    {
        t = MathF.Max(0f, MathF.Min(t, Points.Count - 1 - EndMargin));
        int i = (int)t;
        return ProceduralRiver.CatmullRom(At(i - 1).position, At(i).position, At(i + 1).position, At(i + 2).position, t - i);
    }

    public float WidthAt(float t) => At((int)MathF.Floor(t)).width;

    /// <summary>A ribbon with U from the left bank to the right and V downstream. It is empty with fewer than two points.</summary>
    public Mesh Ribbon(int samplesPerSegment, float repeatsPerUnit)
    {
        var ribbon = new MeshBuilder();
        float travelled = 0f;
        for (int sample = 0; sample < samplesPerSegment * (Points.Count - 1); sample++)
        {
            float here = (float)sample / samplesPerSegment, next = (sample + 1f) / samplesPerSegment;
            Vector3 point = PointAt(here), step = PointAt(next) - point, along = step.Normalized;
            var side = new Vector3(along.Z, 0f, -along.X) * (WidthAt(here) + WidthAt(next)) / 4f;
            int left = ribbon.Vertex(point - side, new Vector2(0f, travelled * repeatsPerUnit));
            int right = ribbon.Vertex(point + side, new Vector2(1f, travelled * repeatsPerUnit));
            if (sample > 0)
            {
                ribbon.Triangle(left - 2, left, right - 2);
                ribbon.Triangle(right - 2, left, right);
            }

            travelled += step.Length();
        }

        return ribbon.Build("River");
    }

    ProceduralRiver.RiverControlPoint At(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
