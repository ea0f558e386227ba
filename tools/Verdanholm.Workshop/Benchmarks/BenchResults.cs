using System.Text.Json;

namespace Verdanholm.Workshop.Benchmarks;

/// <summary>The benchmark's figures, in the order they were measured.</summary>
sealed class BenchResults
{
    readonly OrderedDictionary<string, double> figures = [];

    public void Add(string key, double value) => figures[key] = Math.Round(value, 2);

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>A table for people, then one line of JSON for scripts.</summary>
    public void WriteTo(TextWriter output)
    {
        foreach (var (key, value) in figures)
            output.WriteLine($"{key,-24}{value,12:0.##}");
        output.WriteLine(JsonSerializer.Serialize(figures));
    }
}
