namespace Verdanholm.Content.Anatomy;

/// <summary>
/// The painted coat of a feathered animal. Feathers grow in rows along the body and point to the tail; each row's
/// tips lie over the roots of the row behind, so only the rounded end of every feather shows, with a soft shadow
/// under the edge of the one above it.
/// </summary>
static class Plumage
{
    /// <summary>Rows and columns, in pattern pitches along the body and around it.</summary>
    const float RowSpacing = 0.6f;

    const float ColumnSpacing = 0.52f;

    /// <summary>A feather's length, in rows, and its half-breadth as a share of the column spacing.</summary>
    const float Reach = 2.2f;

    const float HalfBreadth = 0.72f;

    /// <summary>The change in brightness at a place, and a random value for the feather that shows there; <paramref name="along"/> grows towards the head.</summary>
    public static (float Shade, float Id) At(float along, float around)
    {
        float row = along / RowSpacing;
        int first = (int)MathF.Floor(row + Reach), last = (int)MathF.Ceiling(row);
        float? shadow = null;
        for (int root = first; root >= last; root--)
        {
            var (inside, tip, across, id) = Feather(root, row, around);
            if (inside > 1f)
            {
                // Outside this one: remember how near its edge we are, for the shade it throws.
                shadow ??= Scalar.SmoothStep(1.3f, 1f, inside);
                continue;
            }

            float cast = (shadow ?? 0f) * 0.3f;
            float rim = 0.07f * Scalar.SmoothStep(0.7f, 0.97f, inside);
            float quill = 0.06f * Scalar.SmoothStep(0.1f, 0f, MathF.Abs(across)) * Scalar.SmoothStep(0.1f, 0.4f, tip);
            float barbs = 0.03f * float.SinPi((tip * 7f + MathF.Abs(across) * 3f) * 2f);
            return (-0.15f + 0.25f * tip + rim - cast - quill + barbs + 0.08f * (id - 0.5f), id);
        }

        return (-0.15f, 0.5f);
    }

    /// <summary>
    /// For the feather rooted in a row, nearest a place: how far out from its middle the place lies (1 on its edge),
    /// how far from root to tip, how far across, and a random value of its own.
    /// </summary>
    static (float Inside, float Tip, float Across, float Id) Feather(int root, float row, float around)
    {
        float offset = (root & 1) * 0.5f;
        float column = MathF.Round(around / ColumnSpacing - offset);
        float tip = (root - row) / Reach;
        float across = (around / ColumnSpacing - column - offset) / HalfBreadth;

        // Narrow at the root, broadest a little past the middle, and drawn to a soft point at the end.
        float breadth = tip < 0.5f ? 0.55f + 0.45f * MathF.Sqrt(tip / 0.5f) : MathF.Pow(Scalar.Clamp01((1f - tip) / 0.5f), 0.6f);
        float inside = tip is < 0f or > 1f ? 2f : MathF.Abs(across) / MathF.Max(breadth, 1e-3f);
        return (inside, tip, across, Noise.Hash(root, (int)column));
    }
}
