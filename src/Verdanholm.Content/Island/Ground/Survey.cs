namespace Verdanholm.Content.Island.Ground;

/// <summary>The site of every height sample, kept while the island is painted and planted.</summary>
sealed class Survey
{
    public const int Side = Relief.Resolution;

    readonly Site[] sites = new Site[Side * Side];

    public Survey() => EachSample((column, row) => sites[row * Side + column] = new Site(IslandMap.SpotOf(column, row)));

    public ref readonly Site this[int column, int row] => ref sites[row * Side + column];

    /// <summary>Visits every sample, rows side by side.</summary>
    public static void EachSample(Action<int, int> visit) => Parallel.For(0, Side, row =>
    {
        for (int column = 0; column < Side; column++)
            visit(column, row);
    });
}

/// <summary>How well something does at a site, from 0 to 1.</summary>
delegate float Liking(in Site site);
