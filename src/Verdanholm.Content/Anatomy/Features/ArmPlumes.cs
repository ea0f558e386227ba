namespace Verdanholm.Content.Anatomy;

/// <summary>A small wing of feathers along the forearm and hand.</summary>
public sealed record ArmPlumes(float Length) : Feature
{
    public int Count { get; init; } = 7;

    public Quill Quill { get; init; } = Quill.Display;

    /// <summary>How far the row reaches back up the forearm, towards the elbow, in limb places.</summary>
    public float Reach { get; init; } = 0.95f;

    /// <summary>Half a feather's breadth as a share of its length.</summary>
    public float Breadth { get; init; } = 0.17f;

    /// <summary>How finely each long feather is cut along its length.</summary>
    public int Segments { get; init; } = 4;

    /// <summary>A shorter row over the roots of the long feathers, as a share of their length; none if 0.</summary>
    public float Coverts { get; init; }

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var arm = new LimbLine(figure, figure.Animal.Fore!);
        (float Length, bool Covert)[] rows = Coverts > 0f ? [(Length, false), (Length * Coverts, true)] : [(Length, false)];
        return rows.SelectMany(row => Enumerable.Range(0, Count).Select(i =>
        {
            float t = i / (Count - 1f);
            var reach = Vector3.Lerp(new Vector3(0.25f, -0.15f, -0.7f), new Vector3(0.3f, -0.72f, -0.62f), t) * row.Length;
            var root = arm.At(float.Lerp(Reach, 2.7f, t * (0.6f + 0.4f * t)));

            // The coverts lie outside the long feathers, so that they show from the side.
            if (row.Covert)
                root.Position += Vector3.Right * Length * 0.04f;
            var feather = Plumes.Feather(root, reach, Vector3.Right, Breadth, Quill, row.Covert ? 2 : Segments);
            feather.Levels = row.Covert ? 1 : 4;
            return feather;
        }));
    }
}
