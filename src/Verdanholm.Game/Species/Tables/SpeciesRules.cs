using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Species;

/// <summary>Everything that makes one species itself. A relative copies another's rules and states only how it differs.</summary>
public sealed record SpeciesRules
{
    public const string HeadBone = "Head";
    public const string FishBone = "fish_Grab_Bone";

    /// <summary>What its animator states are called before the bar. Some prefixes serve two classes.</summary>
    public required string Prefix { get; init; }

    public required IdleCodes Idles { get; init; }
    public required Aim Aim { get; init; }
    public required StateTable States { get; init; }
    public required SoundTable Sounds { get; init; }

    /// <summary>One of these is drawn for each contact.</summary>
    public required string[] PainClips { get; init; }

    public required LegPlan Body { get; init; }

    /// <summary>Laid over the animation, in order.</summary>
    public required Bend[] Bends { get; init; }

    /// <summary>The flinch of a living animal's jaw; null for an animal without one.</summary>
    public required Func<Posture, Quaternion>? Jaw { get; init; }

    /// <summary>The child of the head whose own first child is the mouth point.</summary>
    public int MouthBranch { get; init; }

    /// <summary>What a walker tells its animator about the ground and the water.</summary>
    public Footing Footing { get; init; }

    /// <summary>How hard it falls, against the usual.</summary>
    public float Gravity { get; init; } = 1f;

    /// <summary>The lean into turns whenever it runs or swims, whatever state it is in.</summary>
    public Lean? Lean { get; init; }

    /// <summary>The bone axis along which it swims or flies.</summary>
    public TravelAxis? Travel { get; init; }

    public Swimming? Swimming { get; init; }
    public Flight? Flight { get; init; }
    public Grip? Grip { get; init; }

    /// <summary>Degrees by which "AtkB+" spins a tail fighter each step. "AtkB-" spins it the other way.</summary>
    public float TailSwing { get; init; }

    /// <summary>Whether dying lets go of the animator's attack switch.</summary>
    public bool StopsAttackWhenDead { get; init; } = true;

    public bool CatchesFish => States.Rows.Any(row => row.FramesOf(Cue.FishCatch).Any());

    /// <summary>Every bone that the rig must have.</summary>
    public IEnumerable<string> BoneNames =>
        Bends.SelectMany(bend => bend.Bones)
            .Concat(Body.Limbs)
            .Concat(Travel is { } travel ? [travel.Bone, HeadBone] : [HeadBone])
            .Concat(Grip is { } grip ? [grip.Bone] : [])
            .Concat(CatchesFish ? [FishBone] : [])
            .Distinct();

    /// <summary>Every clip that it can play.</summary>
    public IEnumerable<string> ClipNames =>
        Sounds.Clips.Concat(PainClips).Concat(CommonClips.Hits).Concat(Flight?.Clips ?? []).Distinct();

    /// <summary>The animator's name for a state of the table. A name with a bar in it is whole already.</summary>
    public string FullName(string state) => state.Contains('|') ? state : $"{Prefix}|{state}";

    /// <summary>The table's name for one of the animator's states.</summary>
    public ReadOnlySpan<char> OwnName(ReadOnlySpan<char> fullName) =>
        fullName.StartsWith(Prefix) && fullName[Prefix.Length..] is ['|', .. var own] ? own : fullName;
}
