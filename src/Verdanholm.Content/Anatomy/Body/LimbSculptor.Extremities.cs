/*
 * Shapes what grows from the end of a limb: toes, fingers, great claws, and a wing's membrane with
 * its small claws. Shape asks for a Digit per digit, or for Membrane and WingClaws on a wing. They
 * take position and bone weights from the limb's line, so they move with the flesh they sit on.
 * Sizes follow from the ankle's girth, the sickle's size or the wing's span.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

sealed partial class LimbSculptor
{
    const float ClawStart = 0.6f;

    static readonly Curve ClawedDigit = Shapes.Outline(0.62f, 0.62f, 0.55f, 0.46f, 0.25f, 0f);
    static readonly Curve HoofedDigit = Shapes.Outline(0.5f, 0.52f, 0.48f, 0f);

    /// <summary>A toe or finger and its claw, in one piece.</summary>
    Patch Digit(int digit)
    {
        // With a sickle the great claw takes the place of digit 0 and is not added to the count.
        if (digit == 0 && limb.Sickle > 0f)
            return GreatClaw();

        bool hoofed = limb.HasHooves, grasping = limb.Kind == LimbKind.Grasping;
        var reach = limb.DigitTip(digit, limb.Digits) - limb.Ball;
        var root = line.At(3f) with { Position = limb.Ball };
        // Toe joints carry a number only when a foot has several, so a single-toed foot gets −1
        // here and its digits keep the weights of the ball. The test for the hind limb matters
        // because a biped's fingers would otherwise find the toe joints by the same numbers.
        int toe = line.Bone($"Toe{digit}");
        var tipWeights = toe >= 0 && limb == figure.Animal.Hind ? BoneWeights.Rigid(toe) : root.Weights;
        var above = grasping ? Vector3.Cross(reach, Vector3.Right).Normalized : Vector3.Up;
        var arch = above * limb.AnkleGirth * (hoofed ? 0.5f : grasping ? 2.6f : 1.1f);
        float girth = limb.AnkleGirth * (grasping && !hoofed ? 0.8f : 1.12f);

        // The arch term is zero at both ends, so the tip lands exactly on DigitTip, and it lifts
        // the middle by a quarter of the arch. The blend factor passes 0 at one third of the
        // length and 1 at two thirds.
        SkinPoint Core(float t) => root with
        {
            Position = root.Position + reach * t + arch * t * (1f - t),
            Weights = Skinning.Blend(root.Weights, tipWeights, t * 3f - 1f),
        };

        var patch = Shapes.Tube(hoofed ? 3 : 5, 5, Vector3.Up, Core, t => new Vector2(girth * (hoofed ? HoofedDigit : ClawedDigit).At(t)));
        patch.Finish = Clawed(ClawStart);
        patch.Levels = limb.Kind switch { LimbKind.Padded => 1, LimbKind.Grasping => 2, _ => 3 };
        return patch;
    }

    /// <summary>A raptor's sickle, carried clear of the ground; a fisher's thumb hook; a browser's thumb spike.</summary>
    Patch GreatClaw()
    {
        // Place is where on the limb's line the claw grows. Toe is a stem run out first, reach a
        // straight course and curl a bend that grows with the square; the three are in units of
        // Sickle.
        var (place, toe, reach, curl) = limb.Kind switch
        {
            LimbKind.Toed => (3f, new Vector3(-0.35f, 0f, 0.6f), new Vector3(0f, 2.5f, 0.1f), new Vector3(0f, -1.95f, 0.95f)),
            LimbKind.Grasping => (2.7f, default, new Vector3(-0.3f, 0.35f, 1.6f), new Vector3(0f, -1.25f, -0.95f)),
            _ => (2.3f, default, new Vector3(-0.2f, 0.5f, 1.1f), new Vector3(0f, 0.25f, 0f)),
        };
        var knuckle = line.At(place);
        SkinPoint Core(float t)
        {
            // A claw with a stem begins its hook at 0.18, before the stem is fully out at 0.25, so
            // the two courses overlap. For a toed foot the hook rises to about 0.8 sickles and
            // comes down to 2.5 − 1.95 = 0.55 at the point.
            float hook = toe == default ? t : Scalar.InverseLerp(0.18f, 1f, t);
            var offset = toe * MathF.Min(t * 4f, 1f) + reach * hook + curl * hook * hook;
            return knuckle with { Position = knuckle.Position + offset * limb.Sickle };
        }

        float girth = limb.AnkleGirth * (limb.Kind == LimbKind.Grasping ? 1.15f : 0.66f);
        var claw = Shapes.Tube(8, 6, Vector3.Right, Core, t => new Vector2(0.7f, 1f) * girth * (1f - t * t));
        (claw.Finish, claw.Levels) = (Clawed(0.3f), 2);
        return claw;
    }

    /// <summary>
    /// Below the claw the skin is coloured by Shank from 0.9 upwards, past the 0.8 where its
    /// darkening is complete, so a digit carries on the colour of the foot.
    /// </summary>
    Finish Clawed(float from) => (coat, uv, _) => uv.X < from
        ? Shank(coat, 0.9f + uv.X * 0.3f)
        : coat with { Horn = 1f, Dark = limb.HasHooves ? 0.15f : 0.7f };

    /// <summary>The wing's skin: u from the body to the tip, v from the arm back to the trailing edge.</summary>
    Patch[] Membrane()
    {
        // A wing needs a hind limb as well, because the membrane's inner edge is fastened just
        // below the hip and behind it.
        var hind = figure.Animal.Hind!;
        var anchor = Vector3.Lerp(hind.Socket, hind.Knee, 0.15f) + Vector3.Back * hind.Girth * 2f;
        // Uses the same share of the span as the skeleton does for its Web joints, so the skin at
        // this depth lies about level with them.
        float span = limb.Tip.X - limb.Socket.X, deepest = span * SkeletonBuilder.WingChord;
        // The trailing edge sweeps in between the body and the tip, as a membrane pulled taut from both ends does.
        var trail = Shapes.Outline(limb.Socket.Z - anchor.Z, deepest, span * 0.18f, span * 0.14f, span * 0.12f, limb.Socket.Z - limb.Tip.Z);
        var places = Shapes.Outline(0f, 1f, 2f, 3f, 3.25f, 3.5f, 3.75f, 4f);

        var faces = Shapes.Sheet(14, 4, (u, v) =>
        {
            var edge = line.At(places.At(u));
            float outwards = (edge.Position.X - limb.Socket.X) / span, toBody = Scalar.SmoothStep(0.3f, 0f, outwards);
            // Trail is measured back from the socket, so the edge's own offset is added to get the
            // depth behind the bone. At the tip the two cancel and the membrane closes to a point;
            // at the socket the trailing edge reaches the anchor.
            float chord = edge.Position.Z - limb.Socket.Z + trail.At(outwards);
            var trailing = edge.Position + Vector3.Back * chord;
            trailing.Y = float.Lerp(trailing.Y - chord * 0.1f, anchor.Y, toBody);
            trailing.X -= limb.Socket.X * 0.7f * toBody;
            // Shallow parts of the membrane hand over only part of their weight: where the chord
            // is half the deepest, even the trailing edge is only half moved to the webs.
            var webbed = Skinning.Blend(edge.Weights, OnWebs(edge.Weights), v * chord / deepest);
            return edge with
            {
                Position = Vector3.Lerp(edge.Position, trailing, v) + Vector3.Up * float.SinPi(v) * chord * 0.05f,
                Weights = Skinning.Blend(webbed, figure.WeightsAt(figure.Trunk.Hips), v * toBody),
                Run = edge.Position.X,
            };
        }, (_, _) => Vector3.Up * span * 0.002f);

        // The two faces share their pattern and differ in Back, which falls from 1 to 0.7 on the
        // first and from 0.6 to 0.4 on the second.
        faces[0].Finish = (coat, uv, _) => Web(coat with { Back = 1f - 0.3f * uv.Y }, uv);
        faces[1].Finish = (coat, uv, _) => Web(coat with { Back = 0.6f - 0.2f * uv.Y }, uv);
        faces[0].Sharpness = faces[1].Sharpness = 0.6f;
        return faces;
    }

    /// <summary>The same shares, with each of the wing's bones replaced by the joint behind it.</summary>
    BoneWeights OnWebs(BoneWeights weights)
    {
        // A web is found by its parent: Web1 hangs from Hand, so Hand's share goes to Web1. A bone
        // with no web behind it keeps its own share.
        int[] webs = figure.Skeleton.Chain("Right_Web");
        byte Behind(byte bone) => (byte)webs.FirstOrDefault(web => figure.Skeleton.Joints[web].Parent == bone, bone);
        return new BoneWeights(Behind(weights.Bone0), Behind(weights.Bone1), Behind(weights.Bone2), Behind(weights.Bone3), weights.Shares);
    }

    static Pigment Web(Pigment coat, Vector2 uv) => coat with
    {
        Plain = 0.45f + 0.55f * uv.Y,
        Display = 0.75f * Scalar.SmoothStep(0.75f, 1.25f, uv.Y * 0.7f + uv.X * 0.6f),
        Dark = 0.12f * Finishes.Line(uv.X * 22f - uv.Y * 3f, 0.2f) + 0.45f * Scalar.SmoothStep(0.88f, 0.97f, uv.Y),
    };

    /// <summary>
    /// Digit 1 points straight ahead and its neighbours splay by 0.45 lengths to either side.
    /// </summary>
    IEnumerable<Patch> WingClaws() => Enumerable.Range(0, limb.Digits).Select(digit =>
    {
        float length = limb.AnkleGirth * 4.5f;
        var reach = new Vector3((digit - 1) * 0.45f, 0.1f, 1f) * length;
        var knuckle = line.At(2.8f) with { Position = limb.Ball };
        var claw = Shapes.Cone(knuckle, reach, limb.AnkleGirth * 0.55f, Vector3.Down * length * 0.3f, segments: 2);
        (claw.Finish, claw.Levels) = ((coat, uv, _) => coat with { Horn = uv.X, Dark = 0.5f * uv.X }, 1);
        return claw;
    });
}
