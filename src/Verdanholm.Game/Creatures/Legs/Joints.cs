namespace Verdanholm.Game.Creatures;

/// <summary>
/// A view of one limb's share of its creature's angles, in degrees. They run in a loop: each frame the limb is posed by them and
/// measured against the ground, and each step they are eased towards what was measured.
/// </summary>
readonly ref struct Joints(
    ref float bend, ref float tiltB, ref float tiltC, ref float correction,
    ref float lift, ref float spread, ref float wantedTiltB, ref float wantedTiltC)
{
    /// <summary>The fold of the middle joint: zero or less.</summary>
    public readonly ref float Bend = ref bend;

    /// <summary>The two turns that lay foot and toes on the ground.</summary>
    public readonly ref float TiltB = ref tiltB, TiltC = ref tiltC;

    /// <summary>How far folding swung the foot out from under the upper joint, which turns back by as much.</summary>
    public readonly ref float Correction = ref correction;

    /// <summary>By how many percent the limb is too long for the ground under it.</summary>
    public readonly ref float Lift = ref lift;

    /// <summary>The angle at the upper joint between the middle one and the tip, before folding.</summary>
    public readonly ref float Spread = ref spread;

    public readonly ref float WantedTiltB = ref wantedTiltB, WantedTiltC = ref wantedTiltC;

    public void Follow(float mostBend, float rate)
    {
        Bend = Scalar.Lerp(Bend, -Scalar.Clamp(Lift, 0f, mostBend), rate);
        TiltB = Scalar.Lerp(TiltB, WantedTiltB, rate);
        TiltC = Scalar.Lerp(TiltC, WantedTiltC, rate);
    }

    public void Relax(float rate)
    {
        Bend = Scalar.Lerp(Bend, 0f, rate);
        TiltB = Scalar.Lerp(TiltB, 0f, rate);
        TiltC = Scalar.Lerp(TiltC, 0f, rate);
        Correction = Scalar.Lerp(Correction, 0f, rate);
    }
}
