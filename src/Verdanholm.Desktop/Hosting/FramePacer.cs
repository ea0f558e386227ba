using Raylib_cs;

namespace Verdanholm.Desktop.Hosting;

/// <summary>Holds frames to a rate. It keeps to a timetable, so it adds no wait where the screen already sets the pace.</summary>
sealed class FramePacer
{
    double lastFrame = Raylib.GetTime();
    double due;

    /// <summary>Returns the seconds since the frame before.</summary>
    /// <param name="beforeWaiting">Called if there is time to wait, before waiting.</param>
    public float WaitForFrame(int framesPerSecond, Action beforeWaiting)
    {
        double period = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0;
        double now = Raylib.GetTime();
        due = Math.Max(due + period, now - period);
        if (due > now)
        {
            beforeWaiting();
            now = Raylib.GetTime();
            if (due > now)
                Raylib.WaitTime(due - now);
        }

        now = Raylib.GetTime();
        (double elapsed, lastFrame) = (now - lastFrame, now);
        return (float)elapsed;
    }
}
