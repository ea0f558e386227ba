namespace Verdanholm.Content.Anatomy;

/// <summary>An animal's joints at rest, parents first and children in order. A mesh's bone indices are indices into this list.</summary>
/// <remarks>
/// <code>
/// all         Root > Spine0.. > Neck0.. > Head > Jaw > Mouth;  Root > Tail0..       (limbs start with Right_ or Left_)
/// biped       Hips > Leg > Foot0 > Foot1 > (Toe0, Toe1, Toe2);  Arm0 > Arm1 > Hand > Hand1 > Finger
/// four legs   Hips > Leg > Foot > Foot1 > Toe;  arms as a biped's. A swimmer's flippers, where it has them, are the same.
/// flyer       Hips > Leg > Foot > (Toe0..Toe3);  Wing0 > Wing1 > Hand > (Wing2 > Wing3 > WingTip, Finger), with Web0..Web3 behind
/// cephalopod  Root > Body;  Root > Head > (Jaw > Mouth, Tentacles > (Right0 > .. Right8, Left0 > .. Left8))
/// </code>
/// </remarks>
public sealed class Skeleton(IReadOnlyList<Joint> joints, Vector3 snout, Vector3 tailTip)
{
    readonly Dictionary<string, int> indices = joints.Index().ToDictionary(joint => joint.Item.Name, joint => joint.Index);

    public IReadOnlyList<Joint> Joints => joints;
    public Vector3 Snout => snout;
    public Vector3 TailTip => tailTip;

    public Joint this[string name] => joints[indices[name]];

    /// <summary>−1 when there is no such joint.</summary>
    public int IndexOf(string name) => indices.GetValueOrDefault(name, -1);

    /// <summary>The indices of a numbered run of joints, such as "Tail" for Tail0, Tail1 and so on.</summary>
    public int[] Chain(string stem) => [.. Enumerable.Range(0, joints.Count).Select(i => IndexOf(stem + i)).TakeWhile(index => index >= 0)];
}
