/*
 * Steps an iterator of waits on behalf of Scheduler: Resume runs it to its next yield and notes
 * when that wait ends, and ResumeIfDue checks this before going on.
 */
namespace Verdanholm.Engine.Timing;

/// <summary>Work spread over frames, written as an iterator of waits.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long yieldedInFrame;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(GameTime time)
    {
        // The frame check holds back a zero wait, whose time has already come; the condition is
        // asked last.
        if (IsRunning && time.FrameCount > yieldedInFrame && Scheduler.HasCome(due, time.Now) && (wait.Condition?.Invoke() ?? true))
            Resume(time);
    }

    internal void Resume(GameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        due = time.Now + wait.Duration;
        yieldedInFrame = time.FrameCount;
    }
}
