using Verdanholm.Game.World;

namespace Verdanholm.Content.Island.Ground;

/// <summary>Where things flow. The same courses carve the ground and lay the ribbons on it.</summary>
static class Waterways
{
    /// <summary>From the pool under the falls, through the lake, to the lagoon. All at sea level, so all of it can be drunk.</summary>
    public static readonly RiverCourse River = Course(
        (-215f, 55f, 135f, 30f), (-190f, 55f, 90f, 26f), (-140f, 55f, 60f, 30f), (-100f, 55f, -10f, 44f), (-55f, 55f, -125f, 40f),
        (-70f, 55f, -205f, 24f), (-25f, 55f, -290f, 36f), (65f, 55f, -325f, 22f), (135f, 55f, -375f, 38f), (165f, 55f, -445f, 44f),
        (230f, 55f, -510f, 64f));

    /// <summary>Across the highlands to the lip of the falls.</summary>
    public static readonly RiverCourse Stream = Course(
        (-330f, 121f, 440f, 5f), (-290f, 119.5f, 390f, 11f), (-305f, 118f, 330f, 14f), (-262f, 116.5f, 280f, 16f),
        (-255f, 115f, 230f, 18f), (-238f, 114f, 190f, 20f));

    public static readonly Channel StreamChannel = new(Stream);

    /// <summary>Over the lip and into the pool. The first and last points only lead the curve in and out.</summary>
    public static readonly RiverCourse Falls = Course(
        (-240f, 114.1f, 195f, 18f), (-236f, 113.6f, 184f, 18f), (-233f, 107f, 177f, 18f), (-230.5f, 88f, 171f, 20f),
        (-228f, 55f, 165f, 24f), (-227f, 45f, 163f, 24f));

    /// <summary>The lakes and ponds, which lie at sea level too.</summary>
    public static readonly Place[] Lakes = [Regions.MirrorLake, .. Landmarks.All.Where(place => place.Habitat == Habitat.Lake)];

    static RiverCourse Course(params (float X, float Y, float Z, float Width)[] points) =>
        new([.. points.Select(p => new ProceduralRiver.RiverControlPoint { position = new Vector3(p.X, p.Y, p.Z), width = p.Width })]);
}
