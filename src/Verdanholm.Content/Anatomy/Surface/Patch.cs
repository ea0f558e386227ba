namespace Verdanholm.Content.Anatomy;

/// <summary>A grid of skin points over (u, v) from 0 to 1. Every part of an animal is one, with its own place in the texture.</summary>
sealed class Patch
{
    const float SamePlace = 1e-4f;

    public Patch(int columns, int rows, Func<float, float, SkinPoint> pointAt)
    {
        (Columns, Rows) = (columns, rows);
        Points = new SkinPoint[(columns + 1) * (rows + 1)];
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
                this[column, row] = pointAt((float)column / columns, (float)row / rows);
        }
    }

    public int Columns { get; }
    public int Rows { get; }
    public SkinPoint[] Points { get; }

    /// <summary>Whether the left side of the animal has a mirror image of it.</summary>
    public bool Mirrored { get; set; } = true;

    /// <summary>Whether its front is the side that Cross(along u, along v) points away from.</summary>
    public bool Flipped { get; set; }

    /// <summary>Whether v runs all the way round.</summary>
    public bool IsTube { get; init; }

    public bool IsEye { get; set; }

    /// <summary>In how many of the four levels of detail it shows. The last is for an animal seen as hardly more than a speck.</summary>
    public int Levels { get; set; } = 4;

    /// <summary>How many rows it keeps at least, however light the level; a tube keeps four.</summary>
    public int FewestRows { get; set; } = 1;

    /// <summary>How finely it is painted, compared with the flanks.</summary>
    public float Sharpness { get; set; } = 1f;

    public Finish Finish { get; set; } = Finishes.Hide;

    public ref SkinPoint this[int column, int row] => ref Points[column * (Rows + 1) + row];

    /// <summary>Turns its front towards a direction.</summary>
    public Patch Facing(Vector3 direction)
    {
        Flipped = false;
        Flipped = Cells().Sum(cell => Vector3.Dot(FaceOf(cell.Column, cell.Row), direction)) < 0f;
        return this;
    }

    /// <summary>Works out the normals, with no crease where the patches meet themselves, each other or their mirror images.</summary>
    public static void Smooth(params Patch[] patches)
    {
        static Vector3 Key(Vector3 position) => Vector3.Round(position / SamePlace) + Vector3.Zero;

        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var patch in patches)
        {
            foreach (var (column, row) in patch.Cells())
            {
                var face = patch.FaceOf(column, row);
                for (int corner = 0; corner < 4; corner++)
                {
                    var key = Key(patch[column + corner / 2, row + corner % 2].Position);
                    sums[key] = sums.GetValueOrDefault(key) + (patch.Mirrored && key.X == 0f ? face with { X = face.X * 0.02f } : face);
                }
            }
        }

        foreach (var patch in patches)
        {
            foreach (ref var point in patch.Points.AsSpan())
                point.Normal = sums[Key(point.Position)] is var sum && sum.LengthSquared() > 1e-24f ? Vector3.Normalize(sum) : Vector3.Up;
        }
    }

    /// <summary>Its length along u and along v, where it is longest.</summary>
    public Vector2 Measure()
    {
        float Step(int column, int row, int across, int down) =>
            Vector3.Distance(this[column, row].Position, this[column + across, row + down].Position);

        return new Vector2(
            Enumerable.Range(0, Rows + 1).Max(row => Enumerable.Range(0, Columns).Sum(column => Step(column, row, 1, 0))),
            Enumerable.Range(0, Columns + 1).Max(column => Enumerable.Range(0, Rows).Sum(row => Step(column, row, 0, 1))));
    }

    IEnumerable<(int Column, int Row)> Cells() => Enumerable.Range(0, Columns * Rows).Select(cell => Math.DivRem(cell, Rows));

    Vector3 FaceOf(int column, int row) => (Flipped ? -1f : 1f) * Vector3.Cross(
        this[column + 1, row + 1].Position - this[column, row].Position,
        this[column, row + 1].Position - this[column + 1, row].Position);
}
