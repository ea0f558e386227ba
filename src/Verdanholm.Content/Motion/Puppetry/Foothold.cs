namespace Verdanholm.Content.Motion.Puppetry;

/// <summary>Where one limb is put down. The joints above it follow.</summary>
sealed class Foothold
{
    /// <summary>1 holds the ball in its place; 0 leaves the limb to its joints' own turns.</summary>
    public float Grip;

    /// <summary>From the limb's home, in model space.</summary>
    public Vector3 Offset;

    /// <summary>Degrees by which the ankle rolls up over the toes.</summary>
    public float Heel;

    /// <summary>1 lays the foot on the ground from ankle to toes, as in sitting.</summary>
    public float Flat;

    /// <summary>Degrees by which the toes hang.</summary>
    public float Curl;
}
