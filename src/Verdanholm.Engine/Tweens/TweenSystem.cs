namespace Verdanholm.Engine.Tweens;

/// <summary>Advances the running tweens, oldest first, so that the latest one on a value has the last word.</summary>
sealed class TweenSystem : Subsystem
{
    readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    protected internal override void Animate()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            Stage.Guard((tween: running[i], time: Stage.Time), static call => call.tween.Advance(call.time));
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
