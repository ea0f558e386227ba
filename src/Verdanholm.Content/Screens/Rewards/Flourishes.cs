using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>What makes a prize feel like one: light behind it, glints on it, and a way of arriving.</summary>
static class Flourishes
{
    const int RayCount = 12;
    const float GoldenAngle = 2.39996f;

    static readonly Sprite Rays = new(() => Texture.Paint("Rays", 256, 256, RayAt));

    /// <summary>A slowly turning sunburst in the middle of its parent.</summary>
    public static Node AddRays(this Node parent, float size, Colour? colour = null)
    {
        var rays = parent.AddIcon(Rays, colour ?? Theme.Amber, "Rays").Sized(size, size).Node;
        rays.Spin(40f);
        return rays;
    }

    /// <summary>Stars that wink in turn round the middle of their parent.</summary>
    public static void AddGlints(this Node parent, float radius, int count = 6)
    {
        for (int i = 0; i < count; i++)
        {
            var place = Outwards(i) * radius * (0.65f + 0.35f * (i % 3) / 2f);
            float size = radius * (0.16f + 0.07f * (i % 2)), phase = (float)i / count;
            var glint = parent.AddIcon(Icons.Sparkle, Colour.Hex(0xFFF4C8), "Glint").At(Align.Centre, place.X, place.Y, size, size);
            glint.Node.Loop(2.2f, t => glint.Alpha = MathF.Max(0f, MathF.Sin((t + phase) * MathF.Tau)));
        }
    }

    /// <summary>Pieces that fly out from the middle of their parent and fall, each time the burst becomes active.</summary>
    public static Node AddBurst(this Node parent, Sprite sprite, float reach, float size = 36f, Colour? tint = null, int count = 18)
    {
        var burst = parent.AddBox("Burst");
        Image[] pieces = [.. Enumerable.Range(0, count).Select(_ => burst.AddIcon(sprite, tint, "Piece").Sized(size, size))];
        burst.PlayOnShow(1.3f, Ease.Linear, t =>
        {
            for (int i = 0; i < pieces.Length; i++)
            {
                float flight = (1f - MathF.Pow(1f - t, 4f)) * (0.55f + 0.15f * (i % 4));
                pieces[i].Box.Offset = (Outwards(i) * flight - Vector2.UnitY * 0.4f * t * t) * reach;
                pieces[i].Node.LocalRotation = Quaternion.Euler(0f, 0f, (i % 5 - 2) * 110f * t);
                pieces[i].Alpha = Scalar.SmoothStep(1f, 0.6f, t);
            }
        });
        return burst;
    }

    /// <summary>A pile of one icon, which fills its parent.</summary>
    public static void AddHeap(this Node parent, Sprite? icon, int count)
    {
        Vector2[] places = count switch
        {
            1 => [Align.Centre],
            2 => [new(0.64f, 0.6f), new(0.38f, 0.42f)],
            3 => [new(0.5f, 0.66f), new(0.29f, 0.37f), new(0.71f, 0.35f)],
            _ => [new(0.5f, 0.76f), new(0.33f, 0.53f), new(0.67f, 0.53f), new(0.17f, 0.29f), new(0.83f, 0.29f), new(0.5f, 0.25f)],
        };
        var half = new Vector2(0.42f / MathF.Pow(places.Length, 0.33f));
        foreach (var place in places)
            parent.AddIcon(icon).Node.Anchor(place - half, place + half, Align.Centre, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Swells into place each time the node becomes active.</summary>
    public static Node PopsIn(this Node node, float from = 0.6f, float seconds = 0.3f)
    {
        node.PlayOnShow(seconds, Ease.Overshoot, t => node.LocalScale = new Vector3(float.Lerp(from, 1f, t)));
        return node;
    }

    public static Node FadesIn(this Node node, float seconds = Theme.PanelSeconds)
    {
        var group = node.Add<Group>();
        node.PlayOnShow(seconds, Ease.Out, t => group.Alpha = t);
        return node;
    }

    /// <summary>Makes a sound each time the node becomes active.</summary>
    public static Node Chimes(this Node node, string sound, float volume = 1f)
    {
        node.Add(new SoundSource { Clip = Sounds.Named(sound), Group = Mixers.Current.Interface, PlayOnEnable = true, Volume = volume });
        return node;
    }

    /// <summary>Shows a node exactly while a condition holds. Its parent does the watching.</summary>
    public static Node ShownWhile(this Node node, Func<bool> condition)
    {
        node.ActiveSelf = false;
        node.Parent!.Add(new Switch(node, condition));
        return node;
    }

    /// <summary>Darkens the whole screen and takes its clicks.</summary>
    public static Image AddScrim(this Node parent, float opacity = 0.96f)
    {
        var scrim = parent.AddPatch(Theme.Night with { A = opacity }, name: "Scrim");
        scrim.BlocksPointer = true;
        return scrim;
    }

    /// <summary>The face of a card, lit from below in one colour.</summary>
    public static Node AddCardFace(this Node parent, Colour light, string name = "Card")
    {
        var face = parent.AddPatch(Theme.Night, Theme.PlateRadius, name);
        face.GradientTo = Colour.Lerp(Theme.Stone, light, 0.3f);
        face.Node.AddRim(light with { A = 0.45f }, Theme.PlateRadius, 1.5f);
        return face.Node;
    }

    public static void PlayOnShow(this Node node, float seconds, Ease ease, Action<float> pose) =>
        node.Add(new TweenAnimation(seconds, pose) { Ease = ease, Unscaled = true, PlayOnEnable = true });

    public static void Loop(this Node node, float seconds, Action<float> pose) =>
        node.Add(new TweenAnimation(seconds, pose) { Ease = Ease.Linear, Repeat = Repeat.Loop, Unscaled = true, PlayOnEnable = true });

    static Vector2 Outwards(int index) => new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));

    static Colour RayAt(float u, float v)
    {
        var place = new Vector2(u, v) * 2f - Vector2.One;
        float ray = Scalar.SmoothStep(-0.25f, 0.45f, MathF.Cos(MathF.Atan2(place.Y, place.X) * RayCount));
        float fade = Scalar.SmoothStep(1f, 0f, place.Length());
        return Colour.White with { A = fade * (0.36f * ray + 0.5f * fade * fade) };
    }

    sealed class Switch(Node subject, Func<bool> condition) : Component
    {
        protected override void OnFrame() => subject.ActiveSelf = condition();
    }
}
