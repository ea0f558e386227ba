/*
 * Runs sphere and ray casts and one overlap query against a `PhysicsWorld` that the fixture
 * furnishes. The first test casts at a terrain ramp whose height is known in closed form, so
 * distances can be worked out by hand. The second lines up colliders along forward and narrows the
 * query by trigger, layer and length. Changes to the nodes are followed by `Step()` before the
 * next query.
 */
using Verdanholm.Engine.Physics;

namespace Verdanholm.Engine.Tests.Physics;

public sealed class CastTests : PhysicsFixture
{
    /// <summary>
    /// The ground is y = 10 + x / 2 for positive x, so a fall from 90 at x 20 meets it at 20, after
    /// 70. A sphere of radius 1 touches the slope 1.118 above it, measured upright, hence 37.764
    /// and not 40. The misses start below ground, head away from the slope, or fall beyond the edge
    /// at x 50.
    /// </summary>
    [Theory]
    [InlineData(20f, 90f, 0f, -1f, 0f, 70f)]
    [InlineData(-90f, 15f, 1f, 0f, 0f, 100f)]
    [InlineData(-30f, 20f, 1f, -1f, 0f, 14.142f)]
    [InlineData(-30f, 20f, 0f, -1f, 2f, 8f)]
    [InlineData(-30f, 15f, 1f, 0f, 1f, 37.764f)]
    [InlineData(-30f, 5f, 0f, -1f, 0f, null)]
    [InlineData(-30f, 15f, -1f, 0f, 0f, null)]
    [InlineData(80f, 90f, 0f, -1f, 0f, null)]
    public void CastsMeetTheTerrainFromAboveOnly(float x, float y, float alongX, float alongY, float radius, float? distance)
    {
        Ramp();

        bool found = World.CastSphere(new Vector3(x, y, 0f), radius, new Vector3(alongX, alongY, 0f), out var hit);

        Assert.Equal(distance.HasValue, found);
        Assert.Equal(distance ?? 0f, hit.Distance, 0.01f);
    }

    [Fact]
    public void ACastTakesTheNearestThingThatItMaySee()
    {
        var own = Place("own", Vector3.Zero, Solid.Sphere(Vector3.Zero, 2f));
        Place("zone", Vector3.Forward * 10f, Solid.Box(Vector3.Zero, new Vector3(4f))).IsTrigger = true;
        var log = Place("log", Vector3.Forward * 20f, Solid.Capsule(Vector3.Left, Vector3.Right, 1f), layer: 3);
        Node.Create("forest").Add(new SceneryCollider([Solid.Sphere(Vector3.Forward * 300f, 5f), Solid.Sphere(Vector3.Back * 300f, 5f)]));
        // Doubling the scale makes the capsule's radius 2, so its near side is at 18.
        log.Node.LocalScale = new Vector3(2f);
        Step();

        (string?, float) Cast(float length = 1000f, LayerMask? mask = null, bool triggers = false) =>
            World.CastRay(Vector3.Zero, Vector3.Forward, out var hit, length, mask, triggers) ? (hit.Collider.Name, MathF.Round(hit.Distance, 2)) : default;

        Assert.Equal(("zone", 8f), Cast(triggers: true));
        Assert.Equal(("log", 18f), Cast());
        Assert.Equal(("forest", 295f), Cast(mask: LayerMask.Of(0)));
        Assert.Equal(default, Cast(length: 17f));

        List<Collider> near = [];
        // The sphere reaches from 1.5 to 18.5, which touches `own` (up to 2) and `log` (from 18).
        World.OverlapSphere(Vector3.Forward * 10f, 8.5f, near, hitTriggers: false);
        Assert.Equal([own, log], near);

        log.Node.Destroy();
        Step();
        Assert.Equal(("forest", 295f), Cast());
    }
}
