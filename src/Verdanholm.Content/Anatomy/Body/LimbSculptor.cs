/*
 * Builds the patches of one limb: a tube of flesh along the LimbLine, plus digits, or a membrane
 * and claws on a wing. Flesh takes its rings from a table of places, its radii from Girths and its
 * middle from Core. Shape then smooths the patches and melts the flesh into the trunk, a step that
 * depends on the figure's slices and weights. The limb's kind decides nearly every choice on the
 * way.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>Fleshes out a limb and melts it into the flank.</summary>
sealed partial class LimbSculptor(Figure figure, Limb limb)
{
    /// <summary>
    /// Places on the LimbLine scale, closest together where the limb bends or ends. The first and
    /// last must agree with the curves in Girths: a leg's radius is zero at −1 and 3.2, which
    /// closes the tube.
    /// </summary>
    static readonly float[] LegRings =
        [-1f, -0.82f, -0.45f, 0f, 0.25f, 0.48f, 0.68f, 0.85f, 1f, 1.15f, 1.35f, 1.6f, 1.82f, 2f, 2.2f, 2.55f, 2.9f, 3.1f, 3.2f];

    static readonly float[] ArmRings = [-1f, -0.6f, 0f, 0.45f, 0.8f, 1f, 1.3f, 1.75f, 2f, 2.5f, 3f, 3.2f];
    static readonly float[] SpreadRings = [-1f, 0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.25f, 3.5f, 3.75f, 3.9f, 4f];

    readonly LimbLine line = new(figure, limb);

    public IEnumerable<Patch> Shape()
    {
        var flesh = Flesh();
        Patch[] parts = limb.Kind switch
        {
            LimbKind.Flipper => [],
            LimbKind.Wing => [.. Membrane(), .. WingClaws()],
            _ => [.. Enumerable.Range(0, limb.Digits).Select(Digit)],
        };
        foreach (var part in parts.Append(flesh))
            Patch.Smooth(part);

        // Melting reads each normal and then bends it, so it works on the points as Smooth leaves
        // them. Digits and membranes are not melted.
        foreach (ref var point in flesh.Points.AsSpan())
            MeltIntoFlank(ref point);
        return [flesh, .. parts];
    }

    Patch Flesh()
    {
        float[] rings = limb.Kind switch { LimbKind.Grasping => ArmRings, LimbKind.Wing or LimbKind.Flipper => SpreadRings, _ => LegRings };
        // Ring i arrives as u = i / (count − 1), and rounding turns that back into the exact index
        // in spite of float error. For a leg u = 1/18 gives −0.82. Finishes still see u, which
        // counts rings and not places.
        float PlaceAt(float u) => rings[Scalar.RoundToInt(u * (rings.Length - 1))];

        var (depth, breadth) = Girths();
        int sides = limb.Kind switch { LimbKind.Toed or LimbKind.Padded => 12, LimbKind.Wing => 6, _ => 8 };
        Vector2 Radii(float u) => new(depth.At(PlaceAt(u)), breadth.At(PlaceAt(u)));
        var tube = Shapes.Tube(rings.Length - 1, sides, Vector3.Forward, u => Core(PlaceAt(u)), Radii);
        tube.Finish = limb.Kind switch
        {
            LimbKind.Flipper when limb.HasRays => (coat, uv, _) => Finishes.Rayed(coat, uv.Y * 16f, uv.X),
            LimbKind.Flipper or LimbKind.Wing => (coat, _, _) => coat with { Plain = 0.5f },
            LimbKind.Grasping => (coat, uv, _) => Shank(coat, uv.X) with { Plain = 1f },
            _ => (coat, uv, _) => Shank(coat, uv.X),
        };

        // The sole is pressed flat.
        foreach (ref var point in tube.Points.AsSpan())
            point.Position = point.Position with { Y = MathF.Max(point.Position.Y, limb.IsSpread ? float.MinValue : 0f) };
        return tube;
    }

    /// <summary>The calf swells behind the shin bone.</summary>
    SkinPoint Core(float place)
    {
        var point = line.At(place);
        // Points from the knee towards the middle of the line from socket to ankle, which is the
        // hollow side of the bend.
        var behindKnee = ((limb.Socket + limb.Ankle) / 2f - limb.Knee).Normalized;
        float swell = limb.Kind == LimbKind.Toed ? 0.22f * Shapes.Hump((place - 0.85f) / 0.6f) : 0f;
        return point with { Position = point.Position + behindKnee * limb.Girth * swell };
    }

    /// <summary>The radii fore and aft, and from side to side.</summary>
    (Curve Depth, Curve Breadth) Girths()
    {
        // The knee lies 36% of the way from ankle to thigh: girths of 10 and 30 give 17.2.
        float thigh = limb.Girth, ankle = limb.AnkleGirth, knee = float.Lerp(ankle, thigh, 0.36f);
        Curve Leg(float upper, float middle, float foot) => new(
            (-1f, 0f), (-0.82f, upper * 0.48f), (-0.45f, upper * 0.82f), (0.12f, upper), (0.55f, float.Lerp(middle, upper, 0.68f)),
            (1f, middle), (1.3f, middle * 0.97f), (1.78f, ankle * 1.08f),
            (2f, ankle * 1.1f), (2.4f, ankle * 0.95f), (2.9f, foot), (3.1f, foot * 0.9f), (3.2f, 0f));
        static Curve Paddle(float blade, float root) =>
            new((0f, root), (1.5f, blade), (2.6f, blade * 0.8f), (3.75f, blade * 0.26f), (4f, 0f));
        Curve Spar(float upper) => new(
            (-1f, upper), (0f, upper * 1.3f), (1f, upper * 0.7f),
            (2f, ankle * 1.15f), (2.5f, ankle * 0.8f), (3f, ankle), (3.3f, ankle * 0.6f), (4f, ankle * 0.12f));

        return limb.Kind switch
        {
            LimbKind.Flipper when limb.HasRays => (Paddle(thigh, thigh * 0.62f), Paddle(thigh * 0.08f, thigh * 0.2f)),
            LimbKind.Flipper => (Paddle(thigh, thigh * 0.62f), Paddle(thigh * 0.2f, thigh * 0.45f)),
            LimbKind.Wing => (Spar(thigh * 1.2f), Spar(thigh * 0.8f)),
            LimbKind.Padded => (Leg(thigh, knee, ankle * 1.3f), Leg(thigh * 0.62f, knee * 0.85f, ankle * 1.25f)),
            LimbKind.Grasping => (Leg(thigh * 1.45f, knee * 1.1f, ankle * 1.1f), Leg(thigh * 0.95f, knee * 0.85f, ankle * 1.25f)),
            _ => (Leg(thigh, knee, ankle * 1.1f), Leg(thigh * 0.54f, knee * 0.72f, ankle * 1.25f)),
        };
    }

    /// <summary>Where limb meets trunk it takes on the trunk's shading, colour and movement, which hides the crease.</summary>
    void MeltIntoFlank(ref SkinPoint point)
    {
        // Run must be set first, since the slice and the weights below are looked up by it. The
        // bend of the stripes comes last for the same reason: shifted earlier, it would fetch the
        // wrong part of the trunk.
        point.Run = line.RunAt(point.Position);
        float outer = limb.IsSpread ? point.Normal.Y * 1.5f : point.Normal.X * 0.6f + point.Normal.Y * 0.4f;
        point.Back = Scalar.Clamp(0.56f + 0.28f * outer, 0.05f, 0.85f);

        var slice = figure.Trunk.At(point.Run);
        var offset = point.Position - slice.Centre;
        // Measured in the slice's half width and half height, so a length of 1 lies on the trunk's
        // surface.
        var oval = new Vector2(offset.X / slice.HalfWidth, Vector3.Dot(offset, slice.Up) / slice.HalfHeight);
        // How far the point stands out from the trunk, negative inside it. An offset of 3 with an
        // oval length of 1.5 gives 3 × (1 − 1/1.5) = 1. The floor of 0.01 avoids dividing by zero
        // at the centre.
        float gap = offset.Length() * (1f - 1f / MathF.Max(oval.Length(), 0.01f));
        var round = Vector2.Normalize(oval);
        // Zero from 0.42 girths outside the surface, and full from 0.08 girths inside it.
        float nearness = Scalar.SmoothStep(limb.Girth * 0.42f, -limb.Girth * 0.08f, gap);
        // Dividing by the half axes once more gives the ellipse's own normal, which on a flattened
        // trunk differs from the direction to the centre.
        var flank = (Vector3.Right * round.X / slice.HalfWidth + slice.Up * round.Y / slice.HalfHeight).Normalized;

        point.Normal = Vector3.Normalize(Vector3.Lerp(point.Normal, flank, nearness * (0.55f + 0.3f * round.Y)));
        // Above the trunk's middle the shading takes hold even away from the surface, up to 0.7;
        // below it, only a third of the nearness counts.
        float tinted = round.Y > 0f ? MathF.Max(nearness, MathF.Min(round.Y * 2f, 1f) * 0.7f) : nearness * 0.35f;
        point.Back = float.Lerp(point.Back, 0.5f + 0.5f * round.Y, tinted);
        point.Weights = Skinning.Blend(point.Weights, figure.WeightsAt(point.Run), nearness * 0.35f);

        // The flank's stripes bend round the haunch, as a zebra's do; upright ones would close into rings behind it.
        if (!limb.IsSpread)
            point.Run += (limb.Socket.Y + limb.Girth * 0.6f - point.Position.Y) * 1.15f * (1f - nearness * 0.5f);
    }

    /// <summary>Legs darken and lose their pattern towards the feet, where they are ringed with scales.</summary>
    static Pigment Shank(Pigment coat, float u)
    {
        // On a leg's 19 rings, 0.42 falls just above the knee and 0.8 a little past the ankle.
        float low = Scalar.SmoothStep(0.42f, 0.8f, u);
        return coat with
        {
            Plain = Scalar.SmoothStep(0.4f, 0.62f, u),
            Back = float.Lerp(coat.Back, 0.9f, low * 0.8f),
            Dark = low * (0.06f + 0.14f * Finishes.Line(u * 36f, 0.3f)),
        };
    }
}
