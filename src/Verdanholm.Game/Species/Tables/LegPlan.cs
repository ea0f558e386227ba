using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Species;

/// <summary>How a body meets the ground.</summary>
/// <param name="Ik">The kind of foot placement.</param>
/// <param name="Limbs">Three bones to a limb: right hind, left hind, then right fore and left fore if it walks on them.</param>
/// <param name="FeetOffset">Per unit of size.</param>
public sealed record LegPlan(Creature.IkType Ik, string[] Limbs, float FeetOffset = 0f)
{
    static readonly string[] TwoLegs = Pair("Hips", "Leg", "Foot0");
    static readonly string[] HindLegs = Pair("Hips", "Leg", "Foot");
    static readonly string[] FourLegs = [.. HindLegs, .. Pair("Arm0", "Arm1", "Hand")];

    public static LegPlan LargeBiped { get; } = new(Creature.IkType.LgBiped, TwoLegs);
    public static LegPlan SmallBiped { get; } = new(Creature.IkType.SmBiped, TwoLegs);
    public static LegPlan Sprawling { get; } = new(Creature.IkType.Convex, FourLegs);
    public static LegPlan Winged { get; } = new(Creature.IkType.Flying, [.. HindLegs, .. Pair("Wing0", "Wing1", "Hand")]);
    public static LegPlan Legless { get; } = new(Creature.IkType.None, []);

    /// <summary>The kind that aims the head and smooths the joints, which as a rule is the kind that places the feet.</summary>
    public Creature.IkType AimIk { get; init; } = Ik;

    public static LegPlan Quadruped(float feetOffset) => new(Creature.IkType.Quad, FourLegs, feetOffset);

    static string[] Pair(params string[] bones) => [.. bones.Select(bone => "Right_" + bone), .. bones.Select(bone => "Left_" + bone)];
}
