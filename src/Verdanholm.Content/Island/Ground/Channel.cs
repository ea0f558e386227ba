using Verdanholm.Game.World;

namespace Verdanholm.Content.Island.Ground;

/// <summary>A river's course as short straight reaches, to measure distances to.</summary>
sealed class Channel
{
    const int ReachesPerSegment = 5;

    /// <summary>Farther than this a river has no bearing on the land.</summary>
    const float Influence = 170f;

    readonly (Vector3 Point, float HalfWidth)[] stations;
    readonly Bounds surroundings;

    public Channel(RiverCourse course)
    {
        stations = [.. Enumerable.Range(0, (course.Points.Count - 1) * ReachesPerSegment + 1).Select(i => Station(course, i))];
        var extent = Bounds.Of(stations.Select(station => station.Point.Flat));
        surroundings = Bounds.Around(extent.Centre, extent.Extents + new Vector3(Influence));
    }

    /// <summary>How far a spot is from the water's edge (negative in the water), and the water's height there.</summary>
    public (float Beyond, float Level) Nearest(Vector2 spot)
    {
        var best = (Beyond: Influence, Level: 0f);
        if (!surroundings.Contains(new Vector3(spot.X, 0f, spot.Y)))
            return best;

        for (int i = 1; i < stations.Length; i++)
        {
            var (from, to) = (stations[i - 1], stations[i]);
            Vector2 along = (to.Point - from.Point).XZ, offset = spot - from.Point.XZ;
            float t = Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            float beyond = (offset - along * t).Length() - float.Lerp(from.HalfWidth, to.HalfWidth, t);
            if (beyond < best.Beyond)
                best = (beyond, float.Lerp(from.Point.Y, to.Point.Y, t));
        }

        return best;
    }

    static (Vector3, float) Station(RiverCourse course, int index)
    {
        float t = (float)index / ReachesPerSegment;
        return (course.PointAt(t), float.Lerp(course.WidthAt(t), course.WidthAt(t + 1f), t % 1f) / 2f);
    }
}
