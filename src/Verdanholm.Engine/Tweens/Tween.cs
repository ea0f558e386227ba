namespace Verdanholm.Engine.Tweens;

/// <summary>A value on its way to a target. Tweens overlap rather than replace one another, and end with their owner.</summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly float duration;
    readonly Action<float> apply;
    float elapsed;
    Ease ease;
    bool unscaled;
    bool stopped;
    Action? finished;

    Tween(SceneObject owner, float duration, Action<float> apply) => (this.owner, this.duration, this.apply) = (owner, duration, apply);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with 1. No duration means at once.</summary>
    public static Tween Start(SceneObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        if (seconds <= 0f)
            apply(1f);
        owner.Stage.Local<TweenSystem>().Add(tween);
        return tween;
    }

    /// <summary>Moves a number from where it is on the tween's first frame.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, () => new Vector3(get()), value => set(value.X), new Vector3(target), seconds);

    /// <summary>Moves a vector from where it is on the tween's first frame.</summary>
    public static Tween To(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds)
    {
        Vector3? from = null;
        return Start(owner, seconds, t => set(t == 1f ? target : Vector3.Lerp(from ??= get(), target, t)));
    }

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    /// <summary>Runs on real time, so also during a pause.</summary>
    public Tween Unscaled(bool on = true)
    {
        unscaled = on;
        return this;
    }

    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    public void Stop() => (IsRunning, stopped) = (false, true);

    internal void Advance(GameTime time)
    {
        IsRunning &= !owner.IsDestroyed;
        if (!IsRunning)
            return;

        elapsed += unscaled ? time.UnscaledDelta : time.Delta;

        // Marked as over first, so that a tween whose callback throws is not tried again every frame.
        IsRunning = false;
        if (duration > 0f)
            apply(elapsed >= duration ? 1f : ease.At(elapsed / duration));
        if (stopped)
            return;

        IsRunning = elapsed < duration;
        if (!IsRunning)
            finished?.Invoke();
    }
}
