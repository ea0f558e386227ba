namespace Verdanholm.Engine.Animation;

/// <summary>The samples of a clip, from phase 0 to phase 1 inclusive. Bones that it does not list are left alone.</summary>
public sealed class ClipFrames
{
    const float StillDistance = 1e-4f;

    readonly int[] turned;
    readonly int[] shifted;
    readonly Quaternion[] rotations;
    readonly Vector3[] positions;
    readonly int lastFrame;

    /// <param name="frames">At least two whole poses.</param>
    /// <param name="rest">The pose without animation. Most bones never leave their rest position, and those cost no track.</param>
    /// <param name="bones">The bones to drive; all of them by default.</param>
    public ClipFrames(IReadOnlyList<BonePose[]> frames, IReadOnlyList<BonePose> rest, IEnumerable<int>? bones = null)
    {
        lastFrame = frames.Count - 1;
        turned = [.. bones ?? Enumerable.Range(0, rest.Count)];
        shifted = [.. turned.Where(bone => frames.Any(pose => Vector3.Distance(pose[bone].Position, rest[bone].Position) > StillDistance))];
        positions = [.. frames.SelectMany(pose => shifted.Select(bone => pose[bone].Position))];
        rotations = [.. frames.SelectMany(pose => turned.Select(bone => pose[bone].Rotation))];

        // Neighbouring samples share a hemisphere, so playback can blend them without a test.
        for (int i = turned.Length; i < rotations.Length; i++)
        {
            if (Quaternion.Dot(rotations[i], rotations[i - turned.Length]) < 0f)
                rotations[i] = -rotations[i];
        }
    }

    public void Apply(float phase, float weight, Span<BonePose> pose)
    {
        float time = Scalar.Clamp01(phase) * lastFrame;
        int frame = Math.Min((int)time, lastFrame - 1);
        float between = time - frame;

        var keys = rotations.AsSpan(frame * turned.Length, 2 * turned.Length);
        for (int i = 0; i < turned.Length; i++)
        {
            ref var bone = ref pose[turned[i]];
            var sample = Vector4.Lerp(keys[i].AsVector4(), keys[i + turned.Length].AsVector4(), between);
            if (weight < 1f)
            {
                var before = bone.Rotation.AsVector4();
                sample = Vector4.Lerp(before, Vector4.Dot(before, sample) < 0f ? -sample : sample, weight);
            }

            bone.Rotation = Vector4.Normalize(sample).AsQuaternion();
        }

        var places = positions.AsSpan(frame * shifted.Length, 2 * shifted.Length);
        for (int i = 0; i < shifted.Length; i++)
        {
            ref var bone = ref pose[shifted[i]];
            bone.Position = Vector3.Lerp(bone.Position, Vector3.Lerp(places[i], places[i + shifted.Length], between), weight);
        }
    }
}
