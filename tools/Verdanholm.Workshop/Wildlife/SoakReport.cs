/*
 * Collects one run's counts, deaths and faults while it is under way, then prints them as a table.
 */
namespace Verdanholm.Workshop.Wildlife;

/// <summary>What was seen in a long run of the island.</summary>
public sealed class SoakReport
{
    /// <summary>
    /// Each sighting starts at 0, so a count can be raised without a key check and NeverSeen can
    /// find those left untouched.
    /// </summary>
    public Dictionary<Sighting, int> Sightings { get; } = Enum.GetValues<Sighting>().ToDictionary(sighting => sighting, _ => 0);
    public List<(string Animal, string Cause)> Deaths { get; } = [];
    public List<string> Faults { get; } = [];

    public int AliveAtStart { get; set; }
    public int AliveAtEnd { get; set; }

    /// <summary>Every animal's exact place, health and behaviour when the run ended.</summary>
    public string EndState { get; set; } = "";

    public IEnumerable<Sighting> NeverSeen => Sightings.Keys.Where(sighting => Sightings[sighting] == 0);

    public void WriteTo(TextWriter output)
    {
        foreach (var (sighting, count) in Sightings)
            output.WriteLine($"{sighting,-20}{count,6}");
        // The number counts deaths, but names are listed once: two deaths under one name print 2
        // and a single name.
        foreach (var deaths in Deaths.GroupBy(death => death.Cause, death => death.Animal))
            output.WriteLine($"{deaths.Key,-20}{deaths.Count(),6}  {string.Join(", ", deaths.Distinct())}");
        output.WriteLine($"{"alive",-20}{AliveAtEnd,6}  of {AliveAtStart} at the start");
        Faults.ForEach(output.WriteLine);
    }
}
