namespace Verdanholm.Engine.Tweens;

public enum Repeat
{
    Once,
    Loop,
    BackAndForth,
}

/// <summary>An authored tween that can be played again and again: <paramref name="pose"/> shows it at a progress from 0 to 1.</summary>
public sealed class TweenAnimation(float seconds, Action<float> pose) : Component
{
    float elapsed;

    /// <summary>What the rules restart it by. Several animations on a node may share one.</summary>
    public string Id { get; init; } = "";

    /// <summary>How long one play lasts. It may change between plays, for one whose time follows what it shows.</summary>
    public float Seconds { get; set; } = seconds;

    public Ease Ease { get; init; }
    public Repeat Repeat { get; init; }
    public float Delay { get; init; }
    public bool Unscaled { get; init; }
    public bool PlayOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the play, less its delay.</summary>
    public float Elapsed => elapsed;
    public Hook Finished { get; } = new();

    public void Restart()
    {
        elapsed = -Delay;
        IsPlaying = true;
        pose(0f);
    }

    /// <summary>Restarts every animation with this id on the same node.</summary>
    public void Restart(string id)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is TweenAnimation animation && animation.Id == id)
                animation.Restart();
        }
    }

    public void Pause() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        elapsed += Unscaled ? Time.UnscaledDelta : Time.Delta;
        float turns = elapsed / Seconds;
        if (turns < 0f)
            return;

        pose(Ease.At(Repeat switch
        {
            Repeat.Loop => Scalar.Repeat(turns, 1f),
            Repeat.BackAndForth => Scalar.PingPong(turns, 1f),
            _ => MathF.Min(turns, 1f),
        }));
        if (Repeat != Repeat.Once || turns < 1f)
            return;

        IsPlaying = false;
        Finished.Raise();
    }
}
