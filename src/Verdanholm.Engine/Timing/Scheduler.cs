/*
 * Holds delayed calls and sequences in two lists and, on each Run, advances those whose game time
 * has come, calls before sequences. Cancelling or stopping only sets a flag; Run drops the flagged
 * entries after each pass. That lets callbacks cancel, stop or add work while a list is being
 * walked.
 */
namespace Verdanholm.Engine.Timing;

/// <summary>Runs delayed calls and sequences, once a frame, in the order they were asked for.</summary>
sealed class Scheduler(Stage stage)
{
    // Frames are single precision: sixty of them must count as a whole second.
    const double Slack = 1e-5;

    readonly List<DelayedCall> calls = [];
    readonly List<Sequence> sequences = [];

    /// <summary>
    /// The slack lets a call due at 1.0 run when the summed frames have only reached 0.999995.
    /// </summary>
    public static bool HasCome(double due, double now) => now + Slack >= due;

    public void Delay(SceneObject owner, Action action, float delay, float? interval = null) =>
        calls.Add(new DelayedCall(owner, action, interval) { Due = stage.Time.Now + delay });

    /// <summary>
    /// A null action cancels all of the owner's pending calls.
    /// </summary>
    public void Cancel(SceneObject owner, Action? action)
    {
        foreach (var call in calls)
            call.Finished |= call.Matches(owner, action);
    }

    public Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            Log.Warning($"{owner} is inactive and cannot start a sequence.");
            sequence.Stop();
            return sequence;
        }

        sequences.Add(sequence);
        Drive(sequence, static (s, time) => s.Resume(time));
        return sequence;
    }

    public void StopSequences(Component owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void Run()
    {
        // The count is taken beforehand, so a call added by a running action waits for the next
        // Run, even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
            RunIfDue(calls[i]);
        calls.RemoveAll(static call => call.Finished || call.Owner.IsDestroyed);

        for (int i = 0; i < sequences.Count; i++)
            Drive(sequences[i], static (s, time) => s.ResumeIfDue(time));
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void RunIfDue(DelayedCall call)
    {
        if (call.Finished || call.Owner.IsDestroyed || !HasCome(call.Due, stage.Time.Now))
            return;

        // Settled before the action runs: set afterwards, this would undo a repeating call's
        // cancelling of itself. The next time counts from the due time, not from now, so a 0.5
        // interval due at 1.0 but run at 1.01 is next due at 1.5.
        call.Finished = call.Interval is null;
        call.Due += call.Interval ?? 0f;
        stage.Guard(call.Action);
    }

    void Drive(Sequence sequence, Action<Sequence, GameTime> advance)
    {
        try
        {
            advance(sequence, stage.Time);
        }
        catch (Exception exception)
        {
            // An iterator that has thrown is not resumed again.
            sequence.Stop();
            stage.ReportFault(exception);
        }
    }

    sealed record DelayedCall(SceneObject Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool Finished { get; set; }

        public bool Matches(SceneObject owner, Action? action) =>
            !Finished && Owner == owner && (action is null || Action == action);
    }
}
