using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Screens;

/// <summary>What covers the whole picture: the blood at its edges, and the borders of a film.</summary>
static class Overlays
{
    const float DamageFadePerSecond = 1.3f;
    const float BorderShare = 0.115f;

    /// <summary>The time scale at which the slow motion's haze is at its deepest.</summary>
    const float SlowestScale = 0.35f;
    const float HazePerSecond = 4f;

    static readonly Sprite FilmBars = new(() => Texture.Paint("Film borders", 2, 1024, (_, v) =>
        Colour.Black with { A = MathF.Min(v, 1f - v) < BorderShare ? 1f : 0f }));

    public static Node AddCritical(Node face)
    {
        var critical = face.AddBox("CriticalImage").Add<Group>();
        AddEdges(critical.Node, Colour.Hex(0x8C0A06, 0.85f), 170f);
        critical.Node.Sway(0.55f, t => critical.Alpha = 0.5f + 0.5f * t);
        critical.Node.Add(new Heartbeat(critical.Node.AddChime("Heartbeat", 0.5f)));
        return critical.Node;
    }

    /// <summary>A cool haze at the edges, as deep as time is slowed, so that a slow motion reads as one and not as a slow machine.</summary>
    public static void AddSlowMotion(Node face)
    {
        var haze = face.AddBox("Slow motion").Add(new Group { Alpha = 0f });
        AddEdges(haze.Node, Colour.Hex(0x9FD8F0, 0.55f), 150f);

        TimeManager? time = null;
        haze.Node.Add(new EachFrame(() =>
        {
            time ??= TimeManager.Instance;
            float slowed = time is { onSlowMo: true, IsHeld: false } ? Scalar.InverseLerp(1f, SlowestScale, time.timeSacle) : 0f;
            haze.Alpha = Scalar.MoveTowards(haze.Alpha, slowed, HazePerSecond * face.Stage.Time.UnscaledDelta);
        }));
    }

    public static Group AddDamage(Node face)
    {
        var overlay = face.AddBox("Damage").Add(new Group { Alpha = 0f });
        overlay.Node.AddBox("Direction").Sized(400f, 400f).AddIcon(HudIcons.Threat).At(Align.Top, 0f, 0f, 190f, 57f);
        AddEdges(overlay.Node, Colour.Hex(0xC4160C, 0.6f), 120f);

        var time = face.Stage.Time;
        overlay.Node.Add(new EachFrame(() => overlay.Alpha = Scalar.MoveTowards(overlay.Alpha, 0f, DamageFadePerSecond * time.Delta)));
        return overlay;
    }

    /// <summary>As the borders come in, <paramref name="face"/> fades out.</summary>
    public static Image AddFilmBorders(Node canvas, Group face)
    {
        var borders = canvas.AddIcon(FilmBars, Colour.White with { A = 0f }, "FilmBorders");
        borders.Fit = Fit.Stretch;
        borders.Node.Add(new EachFrame(() => face.Alpha = 1f - Scalar.InverseLerp(0f, 0.4f, borders.Alpha)));
        return borders;
    }

    public static Button AddSkipButton(Node canvas)
    {
        var skip = canvas.AddClickable("SkipCutscene", null, Key.Escape, face =>
        {
            var row = face.AddWell(radius: Theme.Round).AddRow("Content");
            row.AddKeyCap(HudKeys.NameOf(Key.Escape));
            row.AddWords("SKIP", HudKit.Tag with { Size = 14f });
        }, Theme.Round);
        skip.Node.ActiveSelf = false;
        return skip.At(Align.BottomRight, -HudScreen.Margin, HudScreen.Margin, 116f, 42f);
    }

    // Four strips rather than one picture, so that the clear middle costs a software rasteriser nothing.
    static void AddEdges(Node parent, Colour colour, float depth)
    {
        foreach (var side in (Vector2[])[Align.Left, Align.Top, Align.Right, Align.Bottom])
            parent.AddFade(colour, side).Along(side, side.Y == 0.5f ? 1.5f * depth : depth);
    }
}
