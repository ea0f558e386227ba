/*
 * Gives physics tests a fresh `Stage`, helpers that build colliders in it, and a way to advance it
 * by fixed steps. `Node.Create` is handed no stage, so the helpers rely on the one that the
 * fixture has already made. A test places its nodes, calls `Step` and then queries `World`;
 * disposal ends it with a check for faults.
 */
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Engine.Tests.Physics;

/// <summary>A stage with a few ways to furnish it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected Stage Stage { get; } = new();
    protected PhysicsWorld World => Stage.Local<PhysicsWorld>();

    public void Dispose()
    {
        // A fault recorded during the test fails it here, even if its own assertions passed.
        Assert.Null(Stage.FirstFault);
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Tick(GameTime.NominalStep);
    }

    protected static ShapeCollider Place(string name, Vector3 position, Solid shape, int layer = 0)
    {
        var node = Node.Create(name);
        (node.Position, node.Layer) = (position, layer);
        return node.Add(new ShapeCollider(shape));
    }

    protected static Body Ball(string name, Vector3 position) => Place(name, position, Solid.Sphere(Vector3.Zero, 1f)).Node.Add<Body>();

    /// <summary>Level at height 10 up to x 0, then rising one in two.</summary>
    protected static TerrainCollider Ramp()
    {
        // 51 samples over 100 units lie 2 apart, so index 25 falls on x 0 once the node is moved
        // by -50. Index 50 is 25 high at x 50, which the node's own height lifts to 35.
        var heights = new HeightField(51, new Vector3(100f, 40f, 100f));
        for (int z = 0; z < 51; z++)
        {
            for (int x = 0; x < 51; x++)
                heights[x, z] = Math.Max(0, x - 25);
        }

        var node = Node.Create("Land");
        node.Position = new Vector3(-50f, 10f, -50f);
        node.Add(new Terrain { Data = new TerrainData(heights) });
        return node.Add<TerrainCollider>();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
