namespace Verdanholm.Engine.Graphics;

/// <summary>Where a ray strikes a mesh: the triangle's vertices and the texture coordinate.</summary>
public readonly record struct MeshHit(Mesh Mesh, (int, int, int) Corners, Vector2 Uv)
{
    /// <summary>The nearest hit on a renderer's mesh at rest, or null. It tries every triangle.</summary>
    public static MeshHit? Find(MeshRenderer renderer, Vector3 origin, Vector3 direction)
    {
        var (mesh, from) = (renderer.Mesh, renderer.Node.ToLocalPoint(origin));
        var along = renderer.Node.ToLocalPoint(origin + direction) - from;
        MeshHit? found = null;
        float nearest = float.MaxValue;
        foreach (var part in mesh.Parts)
        {
            for (int i = 0; i < part.Length; i += 3)
            {
                int a = part[i], b = part[i + 1], c = part[i + 2];
                var corner = mesh.Positions[a];
                var (u, v, distance) = Cross(from - corner, along, mesh.Positions[b] - corner, mesh.Positions[c] - corner);
                if (!(u >= 0f && v >= 0f && u + v <= 1f && distance >= 0f && distance < nearest))
                    continue;

                var uv = mesh.Uvs.Length == 0 ? Vector2.Zero : mesh.Uvs[a] * (1f - u - v) + mesh.Uvs[b] * u + mesh.Uvs[c] * v;
                (found, nearest) = (new MeshHit(mesh, (a, b, c), uv), distance);
            }
        }

        return found;
    }

    /// <summary>Where a ray crosses the plane of two edges, as shares of each and of the ray. Not a number if it runs along it.</summary>
    static (float U, float V, float Distance) Cross(Vector3 from, Vector3 along, Vector3 edgeU, Vector3 edgeV)
    {
        Vector3 p = Vector3.Cross(along, edgeV), q = Vector3.Cross(from, edgeU);
        float volume = Vector3.Dot(edgeU, p);
        return (Vector3.Dot(from, p) / volume, Vector3.Dot(along, q) / volume, Vector3.Dot(edgeV, q) / volume);
    }
}
