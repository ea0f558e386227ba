using System.Globalization;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// The processor time of the calling thread. A software rasteriser sets triangles up on the thread that draws, and only
/// fills pixels on others; so this is the part of a frame that no number of cores makes shorter, and that other work on
/// the machine does not lengthen as it lengthens the time on the wall's clock.
/// </summary>
public static class ThreadClock
{
    const string Schedule = "/proc/thread-self/schedstat";

    public static bool IsAvailable { get; } = File.Exists(Schedule);

    /// <summary>Its first figure is the nanoseconds spent running.</summary>
    public static double Milliseconds
    {
        get
        {
            if (!IsAvailable)
                return 0.0;
            string figures = File.ReadAllText(Schedule);
            return long.Parse(figures.AsSpan(0, figures.IndexOf(' ')), CultureInfo.InvariantCulture) / 1e6;
        }
    }
}
