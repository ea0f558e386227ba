using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Story;

/// <summary>Tells the story, a line or two at a time, low on the screen.</summary>
sealed class Narrator(Group strip, Label label) : Component
{
    const int SortOrder = 10;
    const float FadeSeconds = 0.5f;
    const float LeastSeconds = 4f;
    const float SecondsPerLetter = 0.065f;

    float age;
    float seconds;

    public static Narrator Add(Node parent)
    {
        var canvas = parent.AddChild("Narrator").Add(new Canvas { SortOrder = SortOrder }).Node;
        var strip = canvas.AddBox("Strip").At(Align.Bottom, 0f, 116f, 700f, 64f).Add(new Group { Alpha = 0f, BlocksPointer = false });
        strip.Node.Add(new KeptClear());
        strip.Node.AddGlow(Theme.Night with { A = 0.72f }, 22f, Theme.Large).Fill(-16f, -6f, -16f, -6f);
        var label = strip.Node.AddText("", TextStyle.Strong with { Size = 19f, Wraps = true }).Fill(Theme.Medium, 0f, Theme.Medium, 0f);
        return canvas.Add(new Narrator(strip, label));
    }

    public void Tell(string text) => Show(text, Theme.Bone);

    public void Warn(string text) => Show(text, Theme.Amber);

    public void Hush() => strip.Alpha = seconds = 0f;

    // The panel that a mission ends on has the last word.
    protected override void OnStart() => MissionEnd.Instance?.OnEnding.Add(Hush);

    protected override void OnFrame()
    {
        age += Time.Delta;
        strip.Alpha = Scalar.Clamp01(MathF.Min(age, seconds - age) / FadeSeconds);

        // While a line is up, the markers over the world make room for it.
        strip.Node.ActiveSelf = strip.Alpha > 0f;
    }

    void Show(string text, Colour colour) => (label.Text, label.Colour, age, seconds) = (text, colour, 0f, LeastSeconds + SecondsPerLetter * text.Length);
}
