namespace Verdanholm.Game.Species;

/// <summary>A turn of each of some bones about its own axes, on top of the animation.</summary>
public sealed record Bend(string[] Bones, Func<Posture, Quaternion> Turn)
{
    public Bend(string bone, Func<Posture, Quaternion> turn) : this([bone], turn) { }
}
