using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>Shares points out among bones.</summary>
static class Skinning
{
    /// <summary>Keeps the four bones with the greatest shares.</summary>
    public static BoneWeights Blend(BoneWeights from, BoneWeights to, float t)
    {
        if (t <= 0f || t >= 1f)
            return t <= 0f ? from : to;

        Span<byte> bones = [from.Bone0, from.Bone1, from.Bone2, from.Bone3, to.Bone0, to.Bone1, to.Bone2, to.Bone3];
        Span<float> shares = stackalloc float[8];
        for (int i = 0; i < 8; i++)
            shares[bones.IndexOf(bones[i])] += i < 4 ? from.Shares[i] * (1f - t) : to.Shares[i - 4] * t;

        shares.Sort(bones);
        var kept = new Vector4(shares[7], shares[6], shares[5], shares[4]);
        return new BoneWeights(bones[7], bones[6], bones[5], bones[4], kept / Vector4.Sum(kept));
    }

    /// <summary>The weights at a place along a run of bones, each of which has the flesh to itself at its own place.</summary>
    public static BoneWeights Along(IReadOnlyList<(float Place, int Bone)> run, float place)
    {
        int next = Math.Min(1, run.Count - 1);
        while (next < run.Count - 1 && run[next].Place < place)
            next++;

        var (before, after) = (run[Math.Max(next - 1, 0)], run[next]);
        return Blend(BoneWeights.Rigid(before.Bone), BoneWeights.Rigid(after.Bone), Scalar.InverseLerp(before.Place, after.Place, place));
    }

    public static float ShareOf(BoneWeights weights, int bone) =>
        (weights.Bone0 == bone ? weights.Shares.X : 0f) + (weights.Bone1 == bone ? weights.Shares.Y : 0f)
        + (weights.Bone2 == bone ? weights.Shares.Z : 0f) + (weights.Bone3 == bone ? weights.Shares.W : 0f);
}
