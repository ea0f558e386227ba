/*
 * Covers marks on surfaces in two ways: blood drops that leave stains from a pool of fixed size,
 * and a camera probe that reads a colour from the mask texture of whatever it looks at. The stain
 * test goes through the player's blood effect and then hits the pool directly. The probe tests use
 * one mask, red on the left and blue on the right, first through a camera and then through the
 * static lookups.
 */
using Verdanholm.Content.Effects;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Tests.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

public sealed class SurfaceMarkTests : Paddock
{
    static readonly Colour Red = new(1f, 0f, 0f), Blue = new(0f, 0f, 1f);
    static readonly Texture RedThenBlue = Texture.Paint("Mask", 8, 2, (u, _) => u < 0.5f ? Red : Blue);

    [Fact]
    public void BloodStainsTheGroundAndTheOldestStainMakesWay()
    {
        var pool = EffectTemplates.Stains.Spawn().Require<ParticleDecalPool>();
        var stains = pool.Node.Require<ParticleEmitter>();
        Manager.blood = EffectTemplates.Blood;
        Player.SpawnBlood(new Vector3(20f, Ground + 4f, 0f));
        Stage.Advance(0.5f);

        // Slots not yet used have no size, so the filter leaves the one real stain.
        var stain = Assert.Single(stains.Particles.ToArray(), particle => particle.Size > 0f);
        Assert.Equal(Ground + 0.01f, stain.Position.Y, 0.001f);
        // The stain's forward axis points straight up, so it lies flat on the ground.
        Assert.Equal(1f, (Quaternion.Euler(stain.Rotation) * Vector3.Forward).Y, 0.001f);

        for (int hit = 2; hit <= 101; hit++)
            pool.ParticleHit(Vector3.Right * hit, Vector3.Up);
        // The blood took slot 1 and hits 2 to 99 the slots of their own number. Hit 100 wraps to
        // slot 0, and hit 101 replaces the blood, the oldest stain.
        Assert.Equal((100, 100f, 101f), (stains.Particles.Length, stains.Particles[0].Position.X, stains.Particles[1].Position.X));
    }

    [Fact]
    public void TheProbeReadsTheMaskOfWhatIsInViewAndKeepsItsLastColour()
    {
        var material = new Material(Shader.Lit);
        material.SetTexture("_Id", RedThenBlue);
        Terrain.Active!.Maps.SetTexture("_Id", RedThenBlue);
        var wall = Node.Create("Wall");
        wall.Position = new Vector3(200f, 100f, 50f);
        wall.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(10f)).Build("Wall"), Materials = [material] });
        wall.Add(new ShapeCollider(Solid.Box(Vector3.Zero, new Vector3(10f))));
        var camera = Node.Create("Eye").Add<Camera>().Node;
        var probe = camera.Add(new IDMapDetection { textureMaskPrefix = "Id" });

        Colour Seen(float x, float pitch)
        {
            (camera.Position, camera.EulerAngles) = (new Vector3(x, 101f, 0f), new Vector3(pitch, 0f, 0f));
            Step();
            return probe.hittedColor;
        }

        // The order matters. The third look goes up into empty air and must keep the blue of the
        // second; the fourth looks down at the land's left half, which is red.
        Assert.Equal([Red, Blue, Blue, Red], [Seen(197f, 0f), Seen(203f, 0f), Seen(-300f, -60f), Seen(-300f, 60f)]);
    }

    [Fact]
    public void PixelsAndPartsAreFoundAtTheEdgesToo()
    {
        var material = new Material(Shader.Lit);
        material.SetTexture("_Id", RedThenBlue);
        // The far corner must read the last pixel, not wrap round to red; a material without the
        // named mask gives white.
        Assert.Equal(Blue, IDMapDetection.GetPixelBilinear(material, Vector2.One, "Id"));
        Assert.Equal(Colour.White, IDMapDetection.GetPixelBilinear(material, Vector2.One, "Other"));

        var mesh = new Mesh { Name = "Shared", Positions = [], Normals = [], Parts = [[0, 1, 2], [2, 1, 3], [2, 1, 3]] };
        // Parts 1 and 2 hold the same triangle and the first one wins. Corners 1, 3, 2 are that
        // triangle begun elsewhere, which does not match, giving -1.
        Assert.Equal([1, -1], new[] { (2, 1, 3), (1, 3, 2) }.Select(corners => IDMapDetection.GetMaterialIndex(new MeshHit(mesh, corners, default))));
    }
}
