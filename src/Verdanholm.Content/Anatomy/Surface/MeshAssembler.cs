/*
 * Turns a sculpture's grids of skin points into the vertex and index lists of one mesh. Build
 * takes the patches that show at this level and hands each to Add, once as it is and, if it is
 * mirrored, again straight after as its reflection. Add thins the grid, appends to the shared
 * lists in step, so that one index means the same vertex in all of them, and sends triangles to
 * the skin or the eyes. Build then scales the points and works out the youngster's offsets. The
 * lists are never cleared, so each assembler is good for one Build.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>Joins the patches and their mirror images into one mesh at one level of detail: skin first, then eyes.</summary>
sealed class MeshAssembler(Sculpture sculpture, int level)
{
    const float YoungHeadSize = 1.32f;
    const float YoungSnoutLength = 0.76f;

    static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    readonly Figure figure = sculpture.Figure;
    readonly byte[] opposites = [.. sculpture.Figure.Skeleton.Joints.Select(joint => OppositeOf(joint.Name, sculpture.Figure.Skeleton))];
    readonly List<SkinPoint> points = [];
    readonly List<Vector2> uvs = [];
    readonly List<Colour> colours = [];
    readonly List<int> skin = [], eyes = [];

    public Mesh Build()
    {
        foreach (var patch in sculpture.Patches.Where(patch => level < patch.Levels))
        {
            // The mirror image must follow directly, because it copies its colours from the
            // vertices added just before it.
            Add(patch, mirrored: false);
            if (patch.Mirrored)
                Add(patch, mirrored: true);
        }

        float scale = figure.Animal.Scale;
        return new Mesh
        {
            Name = figure.Animal.Name,
            Positions = [.. points.Select(point => point.Position * scale)],
            Normals = [.. points.Select(point => point.Normal)],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Weights = [.. points.Select(point => point.Weights)],
            ShapeOffsets = [.. points.Select(point => (Youthful(point) - point.Position) * scale)],
            Parts = [[.. skin], [.. eyes]],
        };
    }

    void Add(Patch patch, bool mirrored)
    {
        // Columns are divided by level + 1, rounding up, while rows halve with each level. At
        // level 2, a tube of 10 columns and 12 rows keeps 4 columns, and 4 rows rather than 3, as
        // a tube's floor is four.
        int columns = Math.Max(Math.Min(patch.Columns, 2), (patch.Columns + level) / (level + 1));
        int rows = Math.Max(Math.Min(patch.Rows, patch.IsTube ? 4 : patch.FewestRows), patch.Rows >> level);
        var indices = patch.IsEye ? eyes : skin;
        for (int i = 0; i <= columns; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                // Picks the nearest row and column of the full grid, and always both ends, so the
                // outline and seams stay put. Thinning 10 columns to 4 takes 0, 3, 5, 8 and 10.
                int column = (i * patch.Columns + columns / 2) / columns, row = (j * patch.Rows + rows / 2) / rows;
                var uv = new Vector2((float)column / patch.Columns, (float)row / patch.Rows);
                uvs.Add(patch.IsEye ? EyeTextures.ToTexture(uv) : sculpture.Atlas.Charts[patch].ToTexture(uv));
                points.Add(mirrored ? Reflected(patch[column, row]) : patch[column, row]);
                // One whole copy of the patch back lies the same vertex of the unmirrored side.
                // The uv is the same too, so both sides share their texels.
                colours.Add(mirrored ? colours[^((columns + 1) * (rows + 1))] : ColourOf(patch, patch[column, row], uv));
                if (i == 0 || j == 0)
                    continue;

                // Vertices run down a column first, so the neighbour in the column before is rows
                // + 1 back.
                int here = points.Count - 1, behind = here - rows - 1;
                // Mirroring turns the winding round, so a reflected patch needs the opposite order
                // from its original.
                AddTriangle(indices, behind - 1, here - 1, here, patch.Flipped != mirrored);
                AddTriangle(indices, behind - 1, here, behind, patch.Flipped != mirrored);
            }
        }
    }

    void AddTriangle(List<int> indices, int a, int b, int c, bool reversed)
    {
        // Leaves out triangles with next to no area, such as those where a cone or an egg closes
        // to a point. Their vertices stay, which keeps the index arithmetic in Add right.
        if (Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position).LengthSquared() > 1e-14f)
            indices.AddRange([a, reversed ? c : b, reversed ? b : c]);
    }

    SkinPoint Reflected(SkinPoint point)
    {
        // Only the bones change sides; their shares stay in the same order.
        var (a, b, c, d, shares) = point.Weights;
        return point with
        {
            Position = point.Position * Mirror,
            Normal = point.Normal * Mirror,
            Young = point.Young * Mirror,
            Weights = new BoneWeights(opposites[a], opposites[b], opposites[c], opposites[d], shares),
        };
    }

    /// <summary>A youngster has a big head with a short snout.</summary>
    Vector3 Youthful(SkinPoint point)
    {
        var position = point.Position + point.Young;
        float onHead = Skinning.ShareOf(point.Weights, figure.HeadBone) + Skinning.ShareOf(point.Weights, figure.JawBone);
        var (pivot, turn) = (figure.Cranium.Hinge, figure.Cranium.Turn);
        var local = Quaternion.Conjugate(turn) * (position - pivot);
        // In the head's own frame, with the hinge at the origin, width and height grow by 1.32.
        // Length ahead of the hinge comes to 0.76 × 0.85 × 1.32, about 0.85, and behind it stays
        // near 1.
        local = local with { Z = local.Z * (local.Z > 0f ? YoungSnoutLength * 0.85f : YoungSnoutLength) } * YoungHeadSize;
        // Blending by the share of head and jaw lets the neck pass smoothly from the grown size to
        // the young one.
        return Vector3.Lerp(position, pivot + turn * local, onHead);
    }

    /// <summary>The alpha tells the skin shader where to add its fine scales.</summary>
    Colour ColourOf(Patch patch, SkinPoint point, Vector2 uv)
    {
        var pigment = patch.Finish(new Pigment(point.Back, point.Run), uv, point.Position);
        // Horn, ivory and flesh take no fine scales where they cover fully; display parts keep 30%
        // of them.
        float bare = MathF.Max(MathF.Max(pigment.Horn, pigment.Ivory), MathF.Max(pigment.Flesh, pigment.Display * 0.7f));
        float scaly = patch.IsEye ? 1f : (1f - bare) * figure.Animal.Covering switch
        {
            Covering.Scales => 1f,

            // The feathers are painted, so a feathered animal's plumage takes less of the fine scales, but enough for wounds to show.
            Covering.Feathers => float.Lerp(0.7f, 1f, pigment.Plain),
            _ => 0.2f,
        };
        return (Colour.White * OpenSky(point.Position * figure.Animal.Scale, point.Normal)) with { A = scaly };
    }

    /// <summary>Soft shade in armpits and groins: each joint stands for a ball of flesh that hides some of the sky.</summary>
    float OpenSky(Vector3 position, Vector3 normal)
    {
        float hidden = 0f;
        for (int i = 0; i < figure.Skeleton.Joints.Count; i++)
        {
            var joint = figure.Skeleton.Joints[i];
            var towards = joint.Position - position;
            // Never less than the ball's own area, so a point close to a joint, or inside it,
            // can't divide by almost nothing. Each joint adds at most 1, and one behind the
            // surface adds nothing.
            float area = joint.HalfWidth * joint.HalfHeight, squared = MathF.Max(towards.LengthSquared(), area);
            hidden += MathF.Max(Vector3.Dot(normal, towards), 0f) * area / (squared * MathF.Sqrt(squared));
        }

        // Levels off instead of going black: 1 with nothing hidden, 0.8 at 0.9, and never below
        // 0.6.
        return 1f - 0.4f * hidden / (hidden + 0.9f);
    }

    /// <summary>
    /// A joint whose name doesn't start with Right is its own opposite, as the spine's must be.
    /// </summary>
    static byte OppositeOf(string joint, Skeleton skeleton) =>
        (byte)skeleton.IndexOf(joint.StartsWith("Right", StringComparison.Ordinal) ? joint.Replace("Right", "Left") : joint);
}
