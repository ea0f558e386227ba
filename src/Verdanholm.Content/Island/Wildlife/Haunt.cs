namespace Verdanholm.Content.Island.Wildlife;

/// <summary>Where a group of animals is first found.</summary>
/// <param name="Spot">World X and Z.</param>
/// <param name="Depth">How much water they need under them; 0 for dry, level ground.</param>
public readonly record struct Haunt(Vector2 Spot, float Depth = 0f)
{
    const float FirstRadius = 22f;
    const float Spacing = 14f;
    const int MostTries = 2000;

    public static Haunt In(Place place, float east = 0f, float north = 0f, float depth = 0f) => new(place.Spot + new Vector2(east, north), depth);

    /// <summary>Places to stand or float, well apart, as near to the spot as the land allows. They are the same in every run.</summary>
    public List<Vector3> Points(int count)
    {
        var dice = new Dice(Dice.SeedOf(Spot.ToString()));
        List<Vector3> points = [];
        for (int tries = 0; points.Count < count; tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"There is no room for {count} at {this}.");

            var spot = Spot + dice.InUnitCircle() * (FirstRadius + tries * 0.25f);
            if (Suits(spot) && points.TrueForAll(point => Vector2.Distance(point.XZ, spot) > Spacing))
                points.Add(IslandMap.OnGround(spot) + Vector3.Up * MathF.Max(0f, IslandMap.DepthAt(spot) * 0.4f));
        }

        return points;
    }

    bool Suits(Vector2 spot) => Depth > 0f ? IslandMap.DepthAt(spot) >= Depth : IslandMap.IsWalkable(spot);
}
