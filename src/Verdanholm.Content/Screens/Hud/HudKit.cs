using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Parts for what is drawn straight over the world, where it must read against snow-white surf and night alike.</summary>
static class HudKit
{
    const float KeyCapScale = 0.86f;

    public static Colour Backing => Theme.Night with { A = 0.76f };
    public static Echo Outline => new(Colour.Black with { A = 0.5f }, new Vector2(1f));
    public static TextStyle Tag { get; } = TextStyle.Caption with { Size = 12f, Colour = Theme.Bone, Tracking = 0.06f };

    /// <summary>A round button's face, with its key on the lower rim. One that urges is lit, and glows.</summary>
    public static void DressDisc(Node face, Sprite icon, Key key, bool urges = false)
    {
        if (urges)
        {
            var glow = face.AddGlow(Theme.Amber, 9f).Fill(-3f);
            glow.Node.Sway(0.8f, t => glow.Alpha = 0.25f + 0.55f * t);
            face.AddPatch(ButtonStyle.Primary.Top, Theme.Round).GradientTo = ButtonStyle.Primary.Bottom;
        }
        else
        {
            face.AddPatch(Backing, Theme.Round).Node.AddRim(Theme.Bone with { A = 0.28f }, Theme.Round, 1.5f);
        }

        face.AddIcon(icon, urges ? ButtonStyle.Primary.Ink : Theme.Bone).Node
            .Anchor(new Vector2(0.26f, 0.29f), new Vector2(0.74f, 0.77f), Align.Centre, Vector2.Zero, Vector2.Zero);
        face.AddKeyCap(HudKeys.NameOf(key)).Put(Align.Bottom, 0f, -12f).LocalScale = new Vector3(KeyCapScale);
    }

    /// <summary>A dark pill that is as wide as what is put in it.</summary>
    public static Node AddPill(this Node parent, string name, float height, float spacing = 6f, float padding = 9f, float radius = Theme.Round)
    {
        var pill = parent.AddRow(name, spacing, padding: padding, hugs: true).Sized(0f, height);
        pill.Add(new Image { Colour = Backing, CornerRadius = radius });
        return pill;
    }

    /// <summary>Returns what plays it.</summary>
    public static Action AddChime(this Node node, string sound, float volume = 1f) =>
        node.Add(new SoundSource { Group = Mixers.Current.Interface, Clip = Sounds.Named(sound), Volume = volume }).Play;

    /// <summary>The distance to a marker's place, written below it.</summary>
    public static DistanceTag AddDistance(this Node marker, float gap = 0f)
    {
        var label = marker.AddText("", Tag with { Tracking = 0f }, name: "Distance").At(Align.Bottom, 0f, -18f - gap, 80f, 18f);
        label.Outline = Outline;
        return marker.Add(new DistanceTag(label));
    }
}

/// <summary>Keeps a piece of the look in step with something else.</summary>
sealed class EachFrame(Action update) : Component
{
    protected override void OnFrame() => update();
}

/// <summary>Fits a piece of the look to the species that is played.</summary>
sealed class OnPlayerCreated(Action<Creature> fit) : Component
{
    protected override void OnEnable() => Listen(Manager.OnPlayerCreated, fit);
}
