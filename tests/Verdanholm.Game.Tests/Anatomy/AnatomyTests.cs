/*
 * Checks the generated animals as plain data: meshes, skeleton weights, youth offsets, palettes
 * and portraits. The cases come from the roster, so a newly added animal is covered without a
 * change here. Geometry is checked on one class of each animal, while the skins are checked on
 * every class. AssertRightSideOut serves the level-of-detail test and looks at the winding of the
 * triangles as well as at their normals.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Pictures;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.Tests.Anatomy;

public sealed class AnatomyTests
{
    public static TheoryData<string> OneClassOfEachAnimal =>
        [.. Roster.All.DistinctBy(breed => breed.Animal).Select(breed => breed.ClassName)];

    [Theory]
    [MemberData(nameof(OneClassOfEachAnimal))]
    public void EveryLevelOfDetailIsSoundAndWithinItsBudget(string className)
    {
        var breed = Roster.Of(className);
        Mesh[] levels = [breed.Model.Mesh, .. breed.Model.LighterMeshes, breed.Model.SpeckMesh];
        Assert.InRange(breed.Skeleton.Joints.Count, 1, SkinnedRenderer.MostBones);
        // Zip below stops at the shorter list, so without this count a lacking level would go
        // unchecked.
        Assert.Equal(4, levels.Length);
        // This binds beside the budget: if the level before has 700 triangles, the speck needs
        // fewer than 560, though 650 would be within its budget.
        Assert.True(levels[3].TriangleCount < levels[2].TriangleCount * 0.8f, "a speck's level saves a fifth at least");
        foreach (var (mesh, budget) in levels.Zip([6500, 2000, 1000, 650]))
        {
            Assert.InRange(mesh.TriangleCount, 100, budget);
            // One infinite or NaN component makes the squared length non-finite, so a single test
            // covers all three.
            Assert.DoesNotContain(mesh.Positions.Concat(mesh.ShapeOffsets), point => !float.IsFinite(point.LengthSquared()));
            // Written as a negated "less than" because any comparison with NaN is false: a NaN
            // normal is thus reported instead of slipping through. The weights below are tested
            // the same way.
            Assert.DoesNotContain(mesh.Normals, normal => !(MathF.Abs(normal.Length() - 1f) < 0.01f));
            Assert.DoesNotContain(mesh.Uvs, uv => uv != Vector2.Clamp(uv, Vector2.Zero, Vector2.One));
            Assert.DoesNotContain(mesh.Weights, weights => !(MathF.Abs(Vector4.Sum(weights.Shares) - 1f) < 0.001f));
            AssertRightSideOut(mesh);
        }
    }

    [Theory]
    [MemberData(nameof(OneClassOfEachAnimal))]
    public void LimbsFollowTheBonesOfTheirOwnSideAndFeetMeetTheGround(string className)
    {
        var breed = Roster.Of(className);
        var mesh = breed.Model.Mesh;
        foreach (var (position, weights) in mesh.Positions.Zip(mesh.Weights))
        {
            var joint = breed.Skeleton.Joints[weights.Bone0];
            // A negative product means that the point and its joint lie on opposite sides of the
            // middle. That is allowed within the joint's half width: with a joint at X 0.3 and a
            // half width of 0.1, a point at -0.05 passes and one at -0.2 fails. Joints on the
            // middle line give 0 and pass.
            Assert.False(position.X * joint.Position.X < 0f && MathF.Abs(position.X) > joint.HalfWidth, $"{position} follows {joint.Name}");
        }

        // The lowest point is measured against the height of the root: at a height of 2 it may lie
        // between -0.06 and 0.002.
        if (breed.Animal.Plan is not (BodyPlan.Swimmer or BodyPlan.Cephalopod))
            Assert.InRange(mesh.Bounds.Min.Y / breed.Skeleton["Root"].Position.Y, -0.03f, 0.001f);
    }

    [Theory]
    [InlineData("Rexy")]
    [InlineData("Tric")]
    [InlineData("Quetz")]
    public void AYoungsterHasABiggerHeadAndAShorterSnoutOnTheSameBody(string className)
    {
        var (mesh, skeleton) = (Roster.Of(className).Model.Mesh, Roster.Of(className).Skeleton);
        // Bounds of the points whose first bone is the joint; youth scales the shape offsets, from
        // 0 for the adult to 1 for the youngster.
        Bounds Part(string joint, float youth) => Bounds.Of(Enumerable.Range(0, mesh.Positions.Length)
            .Where(i => mesh.Weights[i].Bone0 == skeleton.IndexOf(joint))
            .Select(i => mesh.Positions[i] + mesh.ShapeOffsets[i] * youth));

        Assert.True(Part("Jaw", 1f).Size.X > Part("Jaw", 0f).Size.X * 1.2f);
        Assert.True(Part("Jaw", 1f).Size.Z < Part("Jaw", 0f).Size.Z * 0.95f);
        // Exact equality: the youth offsets must not move the bounds of the leg at all.
        Assert.Equal(Part("Right_Leg", 0f), Part("Right_Leg", 1f));
    }

    [Fact]
    public void EveryClassHasThreeSkinsThatNoClassOfTheSameAnimalShares()
    {
        Assert.All(Roster.All, breed => Assert.Equal(3, breed.Palettes.Count));
        // Palettes are pooled per animal, so two different animals may share one.
        Assert.All(Roster.All.GroupBy(breed => breed.Animal.Name), animal => Assert.Distinct(animal.SelectMany(breed => breed.Palettes)));
    }

    [Fact]
    public void APortraitShowsTheWholeAnimalInItsSkinOnAClearGround()
    {
        static Vector3 Tint(Texture portrait)
        {
            var solid = portrait.Pixels.Select(Colour.Unpack).Where(pixel => pixel.A == 1f).ToArray();
            Assert.InRange((float)solid.Length / portrait.Pixels.Length, 0.08f, 0.6f);
            // Walks the four edges at once, using the width for both directions, so the portrait
            // has to be square. An opaque edge pixel would mean that the animal is cut off.
            for (int i = 0, last = portrait.Width - 1; i <= last; i++)
                Assert.Equal(0f, portrait[i, 0].A + portrait[0, i].A + portrait[i, last].A + portrait[last, i].A);
            return solid.Aggregate(Vector3.Zero, (sum, pixel) => sum + pixel.Rgb);
        }

        var (tiger, jungle) = (Tint(Portraits.Of("Rap")), Tint(Portraits.Of("Rap", skin: 2)));
        // The summed colour tells the skins apart: more red than green in the first, the reverse
        // in the other.
        Assert.True(tiger.X > tiger.Y && jungle.Y > jungle.X);
    }

    static void AssertRightSideOut(Mesh mesh)
    {
        // The cross product's length is twice the triangle's area, so the wrong share is weighted
        // by area and slivers hardly count. The dot products with a corner add up to six times the
        // enclosed volume, which is positive when the faces wind outwards. A mesh with both
        // winding and normals flipped would show no wrong faces, but its volume would be negative.
        float wrong = 0f, all = 0f, volume = 0f;
        foreach (int[] corners in mesh.Parts.SelectMany(part => part.Chunk(3)))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            all += face.Length();
            volume += Vector3.Dot(face, mesh.Positions[a]);
            wrong += Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) < 0f ? face.Length() : 0f;
        }

        // The hidden inner sides of the thighs borrow the flank's normals, which accounts for a few in a hundred.
        Assert.InRange(wrong / all, 0f, 0.05f);
        Assert.True(volume > 0f);
    }
}
