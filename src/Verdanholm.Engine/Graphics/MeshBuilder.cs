namespace Verdanholm.Engine.Graphics;

/// <summary>Collects vertices and triangles for a <see cref="Mesh"/> of one part.</summary>
public sealed partial class MeshBuilder
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    /// <summary>The colour of the shapes that are added next.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The part of the texture that the shapes added next are mapped into.</summary>
    public (Vector2 Min, Vector2 Max) Patch { get; set; } = (Vector2.Zero, Vector2.One);

    /// <summary>A vertex without a normal gets the smooth normal of its faces when the mesh is built.</summary>
    public int Vertex(Vector3 position, Vector2 uv = default, Vector3 normal = default)
    {
        vertices.Add(new MeshVertex(position, normal, Patch.Min + (Patch.Max - Patch.Min) * uv, Colour));
        return vertices.Count - 1;
    }

    /// <summary>Clockwise, seen from the front.</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>Clockwise, seen from the front.</summary>
    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Changes every vertex from the index <paramref name="first"/> on: to bend, tint or move what was just added.</summary>
    public MeshBuilder Reshape(int first, Func<MeshVertex, MeshVertex> change)
    {
        for (int i = first; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>Turns, then moves, every vertex from the index <paramref name="first"/> on.</summary>
    public MeshBuilder Move(int first, Vector3 by, Quaternion turn) =>
        Reshape(first, vertex => vertex with { Position = turn * vertex.Position + by, Normal = turn * vertex.Normal });

    /// <summary>Gives the vertices that have no normal yet the mean of their faces', also across the seams of a shape.</summary>
    public MeshBuilder SmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        static Vector3 Spot(in MeshVertex vertex) => Vector3.Round(vertex.Position * 512f) + Vector3.Zero;

        for (int i = 0; i < indices.Count; i += 3)
        {
            ReadOnlySpan<MeshVertex> corners = [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            foreach (var corner in corners)
            {
                if (corner.Normal == Vector3.Zero)
                    sums[Spot(corner)] = sums.GetValueOrDefault(Spot(corner)) + face;
            }
        }

        return Reshape(0, vertex => vertex.Normal != Vector3.Zero ? vertex : vertex with
        {
            Normal = sums.GetValueOrDefault(Spot(vertex)) is var sum && sum.LengthSquared() > 0f ? Vector3.Normalize(sum) : Vector3.Up,
        });
    }

    public Mesh Build(string name)
    {
        SmoothNormals();
        return new Mesh
        {
            Name = name,
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colours = [.. vertices.Select(vertex => vertex.Colour)],
            Parts = [[.. indices]],
        };
    }
}

/// <summary>A vertex while its mesh is being built.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
