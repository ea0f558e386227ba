/*
 * Derives six inward-facing planes from a view-projection matrix and rejects a box or sphere that
 * lies wholly behind one of them, so a shape just outside a corner may still pass.
 */
using System.Runtime.CompilerServices;

namespace Verdanholm.Engine.Graphics;

/// <summary>The six planes around what a view takes in.</summary>
public readonly struct Frustum
{
    readonly InlineArray6<Vector4> planes;

    /// <param name="worldToClip">For row vectors, with depth from −1 to 1.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int side = 0; side < 6; side++)
        {
            var plane = columns.W + columns[side / 2] * (side % 2 == 0 ? 1f : -1f);
            // Unit normals make each dot product a distance in world units, which the sphere test
            // compares with its radius.
            planes[side] = plane / plane.AsVector3().Length();
        }
    }

    public bool Touches(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Centre, 1f), new Vector4(bounds.Extents, 0f));
        foreach (var plane in planes)
        {
            // Adding the extents along the absolute normal tests the box's innermost corner.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }

    public bool Touches(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1f);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, point) < -radius)
                return false;
        }

        return true;
    }
}
