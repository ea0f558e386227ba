using System.Runtime.CompilerServices;
using Verdanholm.Content.Bestiary;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>An animal's measurements worked out into curves, joints and a surface, once for all its breeds.</summary>
sealed class Figure
{
    static readonly ConditionalWeakTable<Animal, Figure> Made = [];

    readonly (float Place, int Bone)[] backbone;
    readonly Lazy<Sculpture> sculpture;

    Figure(Animal animal)
    {
        Animal = animal;
        Cranium = new Cranium(animal.Skull);
        Trunk = new Trunk(animal, Cranium);
        var builder = new SkeletonBuilder(animal, Trunk, Cranium);
        Skeleton = builder.Build();
        backbone = [.. builder.Backbone.Order()];
        (HeadBone, JawBone) = (Skeleton.IndexOf("Head"), Skeleton.IndexOf("Jaw"));
        sculpture = new(() => new Sculpture(this));
    }

    public Animal Animal { get; }
    public Cranium Cranium { get; }
    public Trunk Trunk { get; }
    public Skeleton Skeleton { get; }
    public int HeadBone { get; }
    public int JawBone { get; }
    public Sculpture Sculpture => sculpture.Value;

    public static Figure Of(Animal animal) => Made.GetValue(animal, key => new Figure(key));

    public BoneWeights WeightsAt(float along) => Skinning.Along(backbone, along);

    /// <summary>A finish with the features' markings painted over it.</summary>
    public Finish Marked(Finish finish) => Finishes.Layered([finish, .. Animal.Features.Select(feature => feature.Markings(this))]);

    /// <summary>The trunk's right side; <paramref name="down"/> runs from 0 on the back to 1 on the belly.</summary>
    public SkinPoint OnTrunk(float along, float down)
    {
        var slice = Trunk.At(along);
        var (sin, cos) = float.SinCosPi(down);
        float breadth = sin * (1f - Animal.Ridge * cos * (0.5f + 0.5f * cos));
        breadth *= 1f + Musculature(along, down);
        var offset = Vector3.Right * slice.HalfWidth * breadth + slice.Up * slice.HalfHeight * cos;
        float back = 0.5f + 0.5f * cos;

        // The last of the neck takes on the outline of the skull, so that the two meet without a seam.
        float toSkull = Trunk.NearnessToSkull(along);
        if (toSkull > 0f)
        {
            var rim = OnHead(0f, down);
            var local = Quaternion.Conjugate(Cranium.Turn) * (rim.Position - Cranium.Back.Centre);
            var outline = Vector3.Right * local.X * slice.HalfWidth / Cranium.Back.HalfWidth
                + slice.Up * local.Y * slice.HalfHeight / Cranium.Back.HalfHeight;
            (offset, back) = (Vector3.Lerp(offset, outline, toSkull), float.Lerp(back, rim.Back, toSkull));
        }

        return new SkinPoint(slice.Centre + offset, WeightsAt(along), back, along);
    }

    /// <summary>The head's right side; <paramref name="down"/> crosses the lips at <see cref="Cranium.LipLine"/>.</summary>
    public SkinPoint OnHead(float along, float down) =>
        down <= Cranium.LipLine ? OnSkull(along, down / Cranium.LipLine) : OnJaw(along, (down - Cranium.LipLine) / (1f - Cranium.LipLine));

    public SkinPoint OnSkull(float along, float down) =>
        OfHead(Cranium.Upper(along, down), BoneWeights.Rigid(HeadBone), float.Lerp(1f, 0.4f, MathF.Pow(down, 1.4f)));

    public SkinPoint OnJaw(float along, float down)
    {
        // Behind the corner of the mouth the cheek stretches between skull and jaw.
        float gape = Animal.Skull.Gape;
        float free = MathF.Max(Scalar.SmoothStep(0f, 0.5f, down), Scalar.SmoothStep(gape, gape + 0.1f, along));
        float share = Scalar.SmoothStep(0f, gape, along) * free;
        var weights = Skinning.Blend(BoneWeights.Rigid(HeadBone), BoneWeights.Rigid(JawBone), share);
        return OfHead(Cranium.Lower(along, down), weights, 0.4f * (1f - down) * (1f - down));
    }

    /// <summary>The skin at a spot, with the way it faces.</summary>
    public SkinPoint At(Spot spot)
    {
        const float step = 0.02f;
        float along = spot.IsOnHead ? spot.Along : Trunk.AlongAt(spot.Along), stride = spot.IsOnHead ? step : step * Trunk.Length;
        SkinPoint Near(float forwards, float down) => spot.IsOnHead
            ? OnHead(Scalar.Clamp01(along + forwards), Scalar.Clamp01(spot.Down + down))
            : OnTrunk(along + forwards, spot.Down + down);

        var normal = Vector3.Normalize(Vector3.Cross(
            Near(stride, 0f).Position - Near(-stride, 0f).Position, Near(0f, step).Position - Near(0f, -step).Position));
        return Near(0f, 0f) with { Normal = spot.IsPaired ? normal : (normal with { X = 0f }).Normalized };
    }

    /// <summary>On land the shoulder blade stands proud, the waist sinks in, and grooves part the muscles of tail and neck.</summary>
    float Musculature(float along, float down)
    {
        if (Animal.Plan is BodyPlan.Swimmer or BodyPlan.Cephalopod)
            return 0f;

        float place = (along - Trunk.Hips) / (Trunk.Shoulders - Trunk.Hips);
        float shoulder = Shapes.Hump((place - 0.92f + 0.5f * (0.5f - down)) / 0.16f) * Shapes.Hump((down - 0.45f) / 0.22f);
        float waist = Shapes.Hump((place - 0.28f) / 0.14f) * Shapes.Hump((down - 0.3f) / 0.18f);
        float tail = Scalar.SmoothStep(0.1f, -0.3f, place), neck = Scalar.SmoothStep(1.05f, 1.3f, place);
        return 0.11f * shoulder - 0.1f * waist + 0.16f * tail * Shapes.Hump((down - 0.58f) / 0.16f)
            - 0.09f * tail * Shapes.Hump((down - 0.33f) / 0.08f) - 0.12f * neck * Shapes.Hump((down - 0.66f) / 0.08f);
    }

    SkinPoint OfHead(Vector3 local, BoneWeights weights, float back) =>
        new(Cranium.Place(local), weights, back, Trunk.Length + local.Z * Animal.Skull.Length);
}
