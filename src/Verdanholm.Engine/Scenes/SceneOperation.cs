namespace Verdanholm.Engine.Scenes;

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneOperation
{
    readonly Task[] jobs;
    readonly Func<float> finish;

    /// <param name="finish">Does the rest on the game's thread, in one go or a little each frame; returns the share done.</param>
    internal SceneOperation(Task[] jobs, Func<float> finish)
    {
        this.jobs = jobs;
        this.finish = finish;
    }

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal void Advance(bool block)
    {
        int finished = block ? jobs.Length : jobs.Count(job => job.IsCompleted);
        float shares = jobs.Length + 1f;
        Progress = finished / shares;
        if (finished < jobs.Length)
            return;

        try
        {
            Task.WaitAll(jobs);
            float done = finish();
            (Progress, IsDone) = ((jobs.Length + done) / shares, done >= 1f);
        }
        catch
        {
            // Done all the same: whoever waits for it must not wait for ever.
            (Progress, IsDone) = (1f, true);
            throw;
        }
    }
}
