using Verdanholm.Content.Screens;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Base;

/// <summary>The overlay's short messages: toasts, and the warning of an ad.</summary>
static class Notices
{
    const int ToastCount = 3;
    const float ToastSeconds = 5f;
    const float ToastHeight = 44f;

    static readonly Curve ToastOpacity = new((0f, 0f), (0.05f, 1f), (0.88f, 1f), (1f, 0f));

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

    static TweenAnimation AddToast(Node column)
    {
        var toast = column.AddRow("Toast", padding: Theme.Large, hugs: true).Sized(0f, ToastHeight);
        toast.ActiveSelf = false;
        toast.Add(new Image { Colour = Theme.Night with { A = 0.9f }, CornerRadius = Theme.Round });
        toast.AddWords("", TextStyle.Caption with { Size = 15f });

        var group = toast.Add(new Group { BlocksPointer = false });
        return toast.Add(new TweenAnimation(ToastSeconds, t => group.Alpha = ToastOpacity.At(t))
        {
            Id = "Toast",
            Ease = Ease.Linear,
            Unscaled = true,
            Finished = { () => toast.ActiveSelf = false },
        });
    }
}
