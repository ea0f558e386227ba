using Verdanholm.Content.Anatomy;
using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Motion.Puppetry;

/// <summary>An animal's skeleton as an animator sees it: chains, limbs and the few measures that set its timing.</summary>
sealed class Physique
{
    public const int Root = 0;

    /// <summary>The length of the animal whose movements take the time they were authored with.</summary>
    const float ReferenceLength = 13f;

    /// <summary>How much of its arm's length a standing flyer keeps between shoulder and ground.</summary>
    const float FlyerShoulderHeight = 0.72f;

    public Physique(Breed breed)
    {
        (Animal, Skeleton) = (breed.Animal, breed.Skeleton);
        (Spine, Neck, Tail) = (Skeleton.Chain("Spine"), Skeleton.Chain("Neck"), Skeleton.Chain("Tail"));
        (Head, Jaw) = (Skeleton.IndexOf("Head"), Skeleton.IndexOf("Jaw"));
        Tentacles = Plan == BodyPlan.Cephalopod ? [Skeleton.Chain("Right"), Skeleton.Chain("Left")] : [];
        Limbs = [.. PairOf(Animal.Hind, isFore: false), .. PairOf(Animal.Fore, isFore: true)];
        Legs = [.. Limbs.Where(limb => limb.Bears)];
        Height = At(Root).Y;
        Length = Skeleton.Snout.Z - Skeleton.TailTip.Z;
        Tempo = Scalar.Clamp(MathF.Pow(Length / ReferenceLength, 0.3f), 0.7f, 1.4f);
        StandingTilt = Limbs.FirstOrDefault(limb => limb.IsWing) is { } wing ? TiltToStandOn(wing) : 0f;
    }

    public Animal Animal { get; }
    public Skeleton Skeleton { get; }
    public IReadOnlyList<Joint> Joints => Skeleton.Joints;
    public BodyPlan Plan => Animal.Plan;

    public int[] Spine { get; }
    public int[] Neck { get; }

    /// <summary>The part of the neck that clips may pitch. A swimmer travels along its first joint, so that one must stay level.</summary>
    public int[] FreeNeck => IsAquatic ? [.. Neck.Skip(1)] : Neck;

    public int[] Tail { get; }
    public int[][] Tentacles { get; }
    public int Head { get; }
    public int Jaw { get; }

    /// <summary>The joint at the front of the rib cage.</summary>
    public int Chest => Neck.Length > 0 ? Neck[0] : Head;

    /// <summary>Hind right, hind left, fore right, fore left: as many of them as it has.</summary>
    public LimbBuild[] Limbs { get; }

    /// <summary>The limbs that it walks on.</summary>
    public LimbBuild[] Legs { get; }

    public bool IsAquatic => Plan is BodyPlan.Swimmer or BodyPlan.Cephalopod;
    public bool IsBiped => Legs.Length == 2;

    /// <summary>Of the hips.</summary>
    public float Height { get; }

    /// <summary>From snout to tail tip.</summary>
    public float Length { get; }

    /// <summary>A factor on durations: large animals take longer over everything.</summary>
    public float Tempo { get; }

    /// <summary>Degrees by which a flyer lifts its chest to stand on its wings.</summary>
    public float StandingTilt { get; }

    public Vector3 At(int joint) => Joints[joint].Position;

    /// <summary>Degrees by which a direction points below the horizon.</summary>
    public static float Dip(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Z) * Angles.ToDegrees;

    IEnumerable<LimbBuild> PairOf(Limb? form, bool isFore) =>
        form is null ? [] : [new(Skeleton, form.Kind, 1f, isFore), new(Skeleton, form.Kind, -1f, isFore)];

    float TiltToStandOn(LimbBuild wing)
    {
        var shoulder = At(wing.Socket);
        float rise = (wing.Length * FlyerShoulderHeight - shoulder.Y) / (shoulder.Z - At(Root).Z);
        return MathF.Asin(Scalar.Clamp(rise, 0.2f, 0.65f)) * Angles.ToDegrees;
    }
}
