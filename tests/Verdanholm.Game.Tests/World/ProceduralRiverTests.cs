/*
 * Builds a river ribbon from two control points and checks its vertices, then removes one point
 * and expects the mesh to become empty.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

public class ProceduralRiverTests
{
    [Fact]
    public void The_ribbon_faces_up_stops_a_step_short_and_widens_on_its_last_sample()
    {
        using var stage = new Stage();
        var river = Node.Create("River").Add(new ProceduralRiver { uvTiling = 0.5f });
        river.controlPoints = [new() { width = 2f }, new() { position = Vector3.Forward * 10f, width = 6f }];

        river.UpdateRiver();

        var ribbon = river.Node.Require<MeshRenderer>().Mesh;
        // Ten samples of two vertices make nine quads, or 18 triangles.
        Assert.Equal((20, 18), (ribbon.Positions.Length, ribbon.TriangleCount));
        Assert.Equal([Vector3.Left, Vector3.Right], ribbon.Positions[..2]);
        Assert.Equal(1f, ribbon.Positions[17].X, 0.001f);
        // Half the mean of widths 2 and 6, while the sample before still has half of 2.
        Assert.Equal(2f, ribbon.Positions[19].X, 0.001f);
        // A Catmull-Rom curve with doubled ends gives 4.5 + 12.15 - 7.29 = 9.36 at 0.9; the tiling
        // of 0.5 makes that 4.68 below.
        Assert.Equal(9.36f, ribbon.Positions[19].Z, 0.001f);
        Assert.Equal(4.68f, ribbon.Uvs[19].Y, 0.001f);
        Assert.All(ribbon.Normals, normal => Assert.Equal(1f, normal.Y, 0.001f));

        river.controlPoints.RemoveAt(1);
        river.UpdateRiver();
        Assert.Empty(river.Node.Require<MeshRenderer>().Mesh.Positions);
    }
}
