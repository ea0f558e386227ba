using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// Where a frame's time and triangles go, pass by pass. To time a pass it waits for the graphics card to finish it, which
/// costs the overlap between passes, so it is only switched on to find out what to make cheaper.
/// </summary>
/// <param name="timed">Whether to wait and read the clock, or only to count.</param>
public sealed class PassClock(bool timed = true)
{
    readonly Dictionary<string, Spent> totals = [];
    GL? gl;
    long lapStart;
    double threadStart;
    (int Triangles, int DrawCalls) counted;

    /// <summary>What each pass has cost since the last <see cref="Clear"/>: on the clock, on the drawing thread, in triangles and in calls.</summary>
    public IReadOnlyDictionary<string, Spent> Totals => totals;

    public void Clear() => totals.Clear();

    /// <summary>Counts from here, once what was asked of the graphics card before is done.</summary>
    internal void Start(GL context)
    {
        gl = context;
        counted = (0, 0);
        if (timed)
            gl.Finish();
        (lapStart, threadStart) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
    }

    /// <summary>Puts what was spent since the last lap down to a pass, given the frame's counts so far.</summary>
    internal void Lap(string pass, int triangles, int drawCalls)
    {
        if (gl is null)
            return;

        if (timed)
            gl.Finish();
        var (now, threadNow) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        var before = totals.GetValueOrDefault(pass);
        totals[pass] = new Spent(
            before.Milliseconds + Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds,
            before.ThreadMilliseconds + threadNow - threadStart,
            before.Triangles + triangles - counted.Triangles,
            before.DrawCalls + drawCalls - counted.DrawCalls);
        (lapStart, threadStart, counted) = (now, threadNow, (triangles, drawCalls));
    }

    /// <summary>The window library draws outside the counts.</summary>
    internal void Lap(string pass) => Lap(pass, counted.Triangles, counted.DrawCalls);

    /// <param name="ThreadMilliseconds">Of the thread that draws; see <see cref="ThreadClock"/>.</param>
    public readonly record struct Spent(double Milliseconds, double ThreadMilliseconds, long Triangles, long DrawCalls);
}
