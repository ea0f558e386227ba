/*
 * Builds the list of joints from root to extremities, working in the animal's unscaled units and
 * leaving the scale to Add. Add returns the new joint's index, which the callers pass on as the
 * next parent; that keeps parents ahead of their children. Build also fills Backbone, so read that
 * only afterwards, and call Build once per instance, since both lists only grow. The names given
 * here are the ones LimbLine and LimbSculptor look up.
 */
using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Anatomy;

/// <summary>Lays an animal's joints along its trunk and limbs.</summary>
sealed class SkeletonBuilder(Animal animal, Trunk trunk, Cranium cranium)
{
    const int TentacleJoints = 9;

    /// <summary>How far the tentacles reach past the mouth, in skull lengths.</summary>
    public const float TentacleReach = 1.5f;

    /// <summary>A wing's depth as a share of its span. Joints that far behind its bones draw the membrane in as it furls.</summary>
    public const float WingChord = 0.235f;

    readonly List<Joint> joints = [];

    /// <summary>The bones that bend the trunk, each with the place along it where it has the flesh to itself.</summary>
    public List<(float Place, int Bone)> Backbone { get; } = [];

    public Skeleton Build()
    {
        int root = AddOnTrunk("Root", -1, trunk.Hips);
        Backbone.Add((trunk.Hips, root));
        var (spine, neck, tail) = animal.Vertebrae;
        // Without neck bones the spine runs to the trunk's end, and the empty neck chain returns
        // the chest, so the head hangs from it.
        float spineEnd = neck > 0 ? trunk.Shoulders : trunk.Length;
        // The root keeps the first half step to itself. With four spine bones the chain starts 0.5
        // / 4.5, or one ninth, of the way from hips to spineEnd.
        int chest = AddChain("Spine", spine, root, float.Lerp(trunk.Hips, spineEnd, 0.5f / (spine + 0.5f)), spineEnd);
        int head = AddHead(AddChain("Neck", neck, chest, trunk.Shoulders, trunk.Length));
        AddChain("Tail", tail, root, trunk.Hips * (1f - 0.6f / (tail + 0.6f)), 0f);

        foreach (var (side, mirror) in new[] { ("Right_", Vector3.One), ("Left_", new Vector3(-1f, 1f, 1f)) })
        {
            if (animal.Hind is { } hind)
                AddHindLimb(hind, root, side, mirror);
            if (animal.Fore is { } fore)
                AddForeLimb(fore, chest, side, mirror);
        }

        if (animal.Plan == BodyPlan.Cephalopod)
            AddShellAndTentacles(root, head);
        // Snout and tail tip do not pass through Add, so they are scaled here.
        return new Skeleton(joints, cranium.OnLipLine(1f) * animal.Scale, trunk.CentreAt(0f) * animal.Scale);
    }

    int AddChain(string stem, int count, int parent, float from, float to)
    {
        // Joints stand at the start of their stretch and Backbone places 0.4 of the way into it.
        // Four bones from 0 to 8 have joints at 0, 2, 4 and 6, and places 0.8, 2.8, 4.8 and 6.8. A
        // count of zero adds nothing and returns the parent.
        for (int i = 0; i < count; i++)
        {
            parent = AddOnTrunk(stem + i, parent, float.Lerp(from, to, (float)i / count));
            Backbone.Add((float.Lerp(from, to, (i + 0.4f) / count), parent));
        }

        return parent;
    }

    int AddHead(int parent)
    {
        float length = animal.Skull.Length;
        int head = AddOnTrunk("Head", parent, trunk.Length);
        Backbone.Add((trunk.Length, head));
        int jaw = Add("Jaw", head, cranium.Hinge, cranium.Width.At(0.3f) * length, cranium.Chin.At(0.3f) * length);
        Add("Mouth", jaw, cranium.OnLipLine(0.85f), cranium.Width.At(0.85f) * length, cranium.Top.At(0.85f) * length);
        return head;
    }

    void AddHindLimb(Limb limb, int root, string side, Vector3 mirror)
    {
        bool biped = animal.Plan == BodyPlan.Biped;
        int ankle = AddLongBones(limb, root, mirror, side + "Hips", side + "Leg", side + (biped ? "Foot0" : "Foot"));
        // A flyer has no Foot1, so its toes hang straight from the ankle.
        int foot = animal.Plan == BodyPlan.Flyer ? ankle : Add(side + "Foot1", ankle, limb.Ball * mirror, limb.AnkleGirth);
        int toes = biped ? 3 : animal.Plan == BodyPlan.Flyer ? 4 : 1;
        for (int toe = 0; toe < toes; toe++)
        {
            var at = Vector3.Lerp(limb.Ball, limb.DigitTip(toe, toes), 0.5f);
            // A single toe is named without a number, which LimbSculptor relies on when it looks
            // up Toe0 and its fellows.
            Add(side + "Toe" + (toes > 1 ? toe : ""), foot, at * mirror, limb.AnkleGirth / 2f);
        }
    }

    void AddForeLimb(Limb limb, int chest, string side, Vector3 mirror)
    {
        string stem = side + (limb.Kind == LimbKind.Wing ? "Wing" : "Arm");
        int hand = AddLongBones(limb, chest, mirror, stem + 0, stem + 1, side + "Hand");
        float thin = limb.AnkleGirth / 2f;
        var halfway = Vector3.Lerp(limb.Ball, limb.Tip, 0.5f) * mirror;
        if (limb.Kind != LimbKind.Wing)
        {
            // The inner Add runs first, so Hand1 is in the list before the Finger that needs it as
            // parent.
            Add(side + "Finger", Add(side + "Hand1", hand, limb.Ball * mirror, limb.AnkleGirth), halfway, thin);
            return;
        }

        int knuckle = Add(stem + 2, hand, limb.Ball * mirror, limb.AnkleGirth);
        int finger = Add(stem + 3, knuckle, halfway, thin);
        Add(stem + "Tip", finger, limb.Tip * mirror, thin);
        Add(side + "Finger", hand, (limb.Ball + (limb.Ball - limb.Ankle).Normalized * limb.AnkleGirth) * mirror, thin);

        // Taken from the unmirrored limb, so the span is measured the same way for both wings. It
        // points only backwards and needs no mirror.
        var chord = Vector3.Back * (limb.Tip.X - limb.Socket.X) * WingChord;
        // Webs 0 to 3 hang from Wing1, Hand, Wing2 and Wing3. Stored positions are already scaled
        // and mirrored, so the scale is divided out before Add applies it again.
        foreach (var (i, spar) in new[] { joints[hand].Parent, hand, knuckle, finger }.Index())
            Add($"{side}Web{i}", spar, joints[spar].Position / animal.Scale + chord, thin);
    }

    int AddLongBones(Limb limb, int parent, Vector3 mirror, string upper, string lower, string end)
    {
        int socket = Add(upper, parent, limb.Socket * mirror, limb.Girth * 0.6f, limb.Girth);
        // A third thigh and two thirds ankle: girths of 30 and 10 give about 16.7.
        int knee = Add(lower, socket, limb.Knee * mirror, (limb.Girth + 2f * limb.AnkleGirth) / 3f);
        return Add(end, knee, limb.Ankle * mirror, limb.AnkleGirth);
    }

    void AddShellAndTentacles(int root, int head)
    {
        AddOnTrunk("Body", root, trunk.Hips * 0.9f);
        float girth = cranium.Width.At(0.6f) * animal.Skull.Length;
        int crown = Add("Tentacles", head, cranium.OnLipLine(0.6f), girth);
        foreach (var (side, x) in new[] { ("Right", 0.2f), ("Left", -0.2f) })
        {
            int parent = crown;
            // The joints run forwards from 0.8 skull lengths in steps of 1.5 / 9. The last stands
            // at about 2.13, one step short of the full reach at 2.3.
            for (int i = 0; i < TentacleJoints; i++)
                parent = Add(side + i, parent, cranium.Place(new Vector3(x, 0f, 0.8f + TentacleReach * i / TentacleJoints)), girth / 3f);
        }
    }

    int AddOnTrunk(string name, int parent, float along)
    {
        var slice = trunk.At(along);
        return Add(name, parent, slice.Centre, slice.HalfWidth, slice.HalfHeight);
    }

    /// <summary>
    /// Leaving out halfHeight makes the flesh as high as it is wide.
    /// </summary>
    int Add(string name, int parent, Vector3 at, float halfWidth, float? halfHeight = null)
    {
        joints.Add(new Joint(name, parent, at * animal.Scale, halfWidth * animal.Scale, (halfHeight ?? halfWidth) * animal.Scale));
        return joints.Count - 1;
    }
}
