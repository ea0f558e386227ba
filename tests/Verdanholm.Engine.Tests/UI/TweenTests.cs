/*
 * Advances the stage in measured amounts and checks the values that tweens write. The tests cover
 * two tweens on one property, time scale and the owner's destruction, and restarting animations by
 * id.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Engine.Tests.UI;

public sealed class TweenTests : UiFixture
{
    [Fact]
    public void TweensOverlapAndTheLongerOneHasTheLastWord()
    {
        var group = Root.Add(new Group { Alpha = 0f });
        group.TweenAlpha(1f, 1f);
        Stage.Advance(0.5f);
        // Halfway in time is 0.75 of the way, as the default easing slows down: 1 - 0.5 * 0.5.
        Assert.Equal(0.75f, group.Alpha, 0.01f);

        group.TweenAlpha(0f, 0.25f);
        Stage.Advance(0.2f);
        Assert.InRange(group.Alpha, 0f, 0.1f);
        // The short tween ends and the first, now past its full second, sets its own end value.
        Stage.Advance(0.4f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void TweensWaitOutAPauseUnlessUnscaledAndEndWithTheirOwner()
    {
        var (held, free, doomed) = (Root.AddChild("Held"), Root.AddChild("Free"), Root.AddChild("Doomed"));
        var finished = new List<Node>();
        held.TweenScale(2f, 0.2f).Then(() => finished.Add(held));
        free.TweenScale(2f, 0.2f).Unscaled().Then(() => finished.Add(free));
        doomed.TweenScale(2f, 0.2f).Unscaled().Then(() => finished.Add(doomed));
        // Destroyed before it ends, this node must drop its tween and never call `Then`.
        doomed.Destroy();
        Stage.Time.Scale = 0f;
        Stage.Advance(1f);

        Assert.Equal([free], finished);
        Assert.Equal((1f, 2f), (held.LocalScale.X, free.LocalScale.X));
    }

    [Fact]
    public void RestartingByIdPlaysOnlyTheAnimationsThatCarryIt()
    {
        float[] shown = [-1f, -1f, -1f];
        var first = Root.Add(new TweenAnimation(0.2f, t => shown[0] = t) { Id = "Toast" });
        Root.Add(new TweenAnimation(0.2f, t => shown[1] = t) { Id = "Toast", Delay = 1f });
        Root.Add(new TweenAnimation(0.2f, t => shown[2] = t) { Id = "Other" });
        first.Restart("Toast");
        Stage.Advance(0.5f);

        // -1 means never called. The delayed animation shows its start value, 0, while it waits.
        Assert.Equal([1f, 0f, -1f], shown);
    }
}
