using Verdanholm.Content.Screens;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Base;

/// <summary>The overlay's short messages: toasts, and the warning of an ad.</summary>
static class Notices
{
    const int ToastCount = 3;

    // Above and below the text: one line makes a toast 44 units high.
    const float ToastPadding = 12f;

    // About fifty capitals a line, so that a long toast wraps well inside the narrowest screen's 1280 units.
    const float ToastTextWidth = 640f;

    // The same however long a toast stays, so that a long one is not slow to come or to go.
    const float FadeInSeconds = 0.25f;
    const float FadeOutSeconds = PrisitanceCanvas.ToastFadeOutSeconds;

    public static TweenAnimation[] AddToasts(Node canvas)
    {
        var column = canvas.AddColumn("Toasts").At(Align.Top, 0f, -110f, 0f, 0f);
        return [.. Enumerable.Range(0, ToastCount).Select(_ => AddToast(column))];
    }

    public static (Box Panel, Label Text) AddAdCountdown(Node canvas)
    {
        var slide = canvas.AddBox("AdCountdown").At(Align.Left, PrisitanceCanvas.AdPanelParkedX, -60f, 260f, 48f);
        var well = slide.AddWell(opacity: 0.85f).Fill(Theme.Margin, 0f, 0f, 0f);
        well.AddIcon(Icons.Ad, Theme.Amber).At(Align.Left, 14f, 0f, 26f, 26f);
        return (slide.Require<Box>(), well.AddText("", TextStyle.Strong, Align.Left).Fill(52f, 0f, Theme.Small, 0f));
    }

    /// <summary>As wide as its text and as tall as its lines. The rules give it the time its text takes to read.</summary>
    static TweenAnimation AddToast(Node column)
    {
        var toast = column.AddBox("Toast", active: false).Sized(0f, 0f);
        toast.Add(new KeptClear());
        toast.Add(new Row { Padding = Theme.Large, SizesBox = true });
        toast.Add(new Column { Padding = ToastPadding, SizesBox = true });
        toast.Add(new Image { Colour = Theme.Night with { A = 0.9f }, CornerRadius = Theme.Large });
        var text = toast.AddText("", TextStyle.Caption with { Size = 15f, Wraps = true }).Sized(0f, 0f);
        (text.SizesBox, text.MaxWidth) = (true, ToastTextWidth);

        var group = toast.Add(new Group { BlocksPointer = false });
        TweenAnimation? shown = null;
        shown = toast.Add(new TweenAnimation(ReadingTime.ShortestSeconds, t => group.Alpha = OpacityAt(t * shown!.Seconds, shown.Seconds))
        {
            Id = "Toast",
            Ease = Ease.Linear,
            Unscaled = true,
            Finished = { () => toast.ActiveSelf = false },
        });
        return shown;
    }

    static float OpacityAt(float seconds, float length) =>
        Scalar.SmoothStep(0f, FadeInSeconds, seconds) * Scalar.SmoothStep(0f, FadeOutSeconds, length - seconds);
}
