using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.Land;

/// <summary>A square of ground, from a height sample on, that uses every <paramref name="Step"/>th sample.</summary>
/// <param name="Skirt">How far its rim hangs down, to hide the gap to a coarser neighbour.</param>
public readonly record struct Patch(float X, float Z, float Step, float Skirt);

/// <summary>Chooses the fewest patches that show a height field truly enough from where it is seen.</summary>
public sealed class PatchTree
{
    public const int Cells = 8;

    const float VeiledSlack = 3f;

    readonly Branch root;

    public PatchTree(HeightField heights, Vector3 origin)
    {
        int rootStep = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, (heights.Resolution - 2) / Cells + 1));
        root = Grow(heights, origin, 0, 0, rootStep);
    }

    /// <summary>Adds the patches in view to a list, each with its distance from the eye.</summary>
    public void Choose(in Sight sight, NearestFirst<Patch> chosen) => Choose(root, root.Error, sight, chosen);

    static void Choose(Branch branch, float parentError, in Sight sight, NearestFirst<Patch> chosen)
    {
        if (!sight.Frustum.Touches(branch.Bounds))
            return;

        // Even flat ground is split near the eye, because haze is worked out at its vertices.
        float distance = Vector3.Distance(branch.Bounds.ClosestPoint(sight.Eye), sight.Eye);
        float allowed = distance * sight.Tolerance * (branch.Bounds.Max.Y < sight.VeiledBelow ? VeiledSlack : 1f);
        if (branch.Children.Length == 0 || (branch.Error <= allowed && branch.Bounds.Size.X <= 2f * distance))
        {
            chosen.Add(new Patch(branch.X, branch.Z, branch.Step, 1f + parentError + 2f * allowed), distance);
            return;
        }

        foreach (var child in branch.Children)
        {
            if (child is not null)
                Choose(child, branch.Error, sight, chosen);
        }
    }

    static Branch Grow(HeightField heights, Vector3 origin, int x, int z, int step)
    {
        int span = Cells * step, last = heights.Resolution - 1;
        var children = new Branch?[step > 1 ? 4 : 0];
        for (int i = 0; i < children.Length; i++)
        {
            int childX = x + i % 2 * span / 2, childZ = z + i / 2 * span / 2;
            if (childX < last && childZ < last)
                children[i] = Grow(heights, origin, childX, childZ, step / 2);
        }

        var bounds = Bounds.Empty;
        float error = children.Max(child => child?.Error) ?? 0f;
        for (int j = z; j <= Math.Min(z + span, last); j++)
        {
            for (int i = x; i <= Math.Min(x + span, last); i++)
            {
                bounds = bounds.Including(heights.Vertex(i, j) + origin);
                error = MathF.Max(error, MathF.Abs(heights[i, j] - CoarseHeight(heights, i, j, step)));
            }
        }

        return new Branch(x, z, step, bounds, error, children);
    }

    static float CoarseHeight(HeightField heights, int x, int z, int step)
    {
        int i = x & -step, j = z & -step;
        float u = (float)(x - i) / step, v = (float)(z - j) / step;
        float near = heights[i, j], far = heights[i + step, j + step], side = u >= v ? heights[i + step, j] : heights[i, j + step];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>How the ground is looked at.</summary>
    /// <param name="Tolerance">The greatest error in height, as a share of the distance from the eye.</param>
    /// <param name="VeiledBelow">Ground below this height is seen through water, and may be rougher.</param>
    public readonly record struct Sight(Frustum Frustum, Vector3 Eye, float Tolerance, float VeiledBelow = float.MinValue);

    sealed record Branch(int X, int Z, int Step, Bounds Bounds, float Error, Branch?[] Children);
}
