using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>One leg of a <see cref="Suspension"/>: it folds, so that its whole step is taken on higher ground.</summary>
sealed class Strut(BoneChain leg)
{
    /// <summary>The share of its reach that a leg can give up.</summary>
    const float MostFold = 0.45f;

    /// <summary>In world units. Less than this would not be seen.</summary>
    const float LeastRise = 0.02f;

    float rise;

    /// <summary>Eases towards a height by a share of the way, and lifts the posed foot by it.</summary>
    public void Raise(float height, Vector3 up, float share)
    {
        rise = Scalar.Lerp(rise, MathF.Max(height, 0f), share);
        if (rise < LeastRise)
            return;

        var (hip, knee, ankle) = (leg.Upper.Position, leg.Lower.Position, leg.End.Position);
        var (thigh, shin, foot) = (knee - hip, ankle - knee, leg.End.Rotation);
        var goal = ankle - hip + up * MathF.Min(rise, MostFold * Vector3.Distance(hip, ankle));
        float cosine = (goal.LengthSquared() - thigh.LengthSquared() - shin.LengthSquared()) / (2f * thigh.Length() * shin.Length());
        float fold = MathF.Acos(Scalar.Clamp(cosine, -1f, 1f)) * Angles.ToDegrees - Vector3.Angle(thigh, shin);
        leg.Lower.Rotation = Quaternion.About(Vector3.Cross(thigh, shin), fold) * leg.Lower.Rotation;
        leg.Upper.Rotation = Quaternion.FromTo(leg.End.Position - hip, goal) * leg.Upper.Rotation;
        leg.End.Rotation = foot;
    }
}
