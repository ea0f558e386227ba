namespace Verdanholm.Engine.Scenes;

/// <summary>A scene load or unload under way.</summary>
public sealed class SceneOperation
{
    readonly Task[] jobs;
    readonly Action finish;

    internal SceneOperation(Task[] jobs, Action finish)
    {
        this.jobs = jobs;
        this.finish = finish;
    }

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal void Advance(bool block)
    {
        int finished = block ? jobs.Length : jobs.Count(job => job.IsCompleted);
        Progress = finished / (jobs.Length + 1f);
        if (finished < jobs.Length)
            return;

        // Done even if it throws: whoever waits for it must not wait for ever.
        (Progress, IsDone) = (1f, true);
        Task.WaitAll(jobs);
        finish();
    }
}
