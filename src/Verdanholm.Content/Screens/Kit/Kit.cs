using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>
/// The parts that screens are built from. Each adds a child to a node and returns it, ready to be placed:
/// <c>plate.Node.AddText("Hello", TextStyle.Title).At(Align.Top, 0, -16, 300, 40)</c>. Unless it says otherwise it fills its parent.
/// </summary>
public static partial class Kit
{
    static readonly Sprite Grain = new(() => Texture.Paint("Stone grain", 256, 256, GrainAt));

    // Eased, since the eye sees a line where an even gradient ends.
    static readonly Dictionary<Vector2, Sprite> Fades = new[] { Align.Left, Align.Top, Align.Right, Align.Bottom }.ToDictionary(
        side => side,
        side => new Sprite(() => Texture.Paint("Fade", 64, 64, (u, v) => FadeAt(new Vector2(u, 1f - v), side))));

    public static Node AddCanvas(this Scene scene, string name, int sortOrder = 0) =>
        scene.AddRoot(name).Add(new Canvas { SortOrder = sortOrder }).Node;

    /// <summary>A plain patch of colour.</summary>
    public static Image AddPatch(this Node parent, Colour colour, float radius = 0f, string name = "Patch") =>
        parent.AddBox(name).Add(new Image { Colour = colour, CornerRadius = radius });

    public static Image AddRim(this Node parent, Colour colour, float radius, float thickness = 1f) =>
        parent.AddBox("Rim").Add(new Image { Colour = colour, CornerRadius = radius, Rim = thickness });

    /// <summary>A soft-edged patch: a shadow, or in a bright colour a glow.</summary>
    public static Image AddGlow(this Node parent, Colour colour, float softness, float radius = Theme.Round) =>
        parent.AddBox("Glow").Add(new Image { Colour = colour, CornerRadius = radius, Softness = softness });

    /// <summary>A colour that fades away from one side, to calm the world behind text.</summary>
    public static Image AddFade(this Node parent, Colour colour, Vector2 from) =>
        parent.AddBox("Fade").Add(new Image { Colour = colour, Sprite = Fades[from], Fit = Fit.Stretch });

    public static Image AddIcon(this Node parent, Sprite? sprite, Colour? tint = null, string name = "Icon") =>
        parent.AddBox(name).Add(new Image { Sprite = sprite, Colour = tint ?? Colour.White });

    public static Label AddText(this Node parent, string text, TextStyle style, Vector2? align = null, string name = "Text") =>
        parent.AddBox(name).Add(new Label
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Colour = style.Colour,
            Tracking = style.Tracking,
            Wraps = style.Wraps,
            Alignment = align ?? Align.Centre,
            Shadow = style.Colour.G > 0.25f ? Theme.Shadow : null,
        });

    /// <summary>One line of text that is as wide as it reads, for rows.</summary>
    public static Label AddWords(this Node parent, string text, TextStyle style, string name = "Text")
    {
        var label = parent.AddText(text, style with { Wraps = false }, name: name).Sized(0f, style.Size * 1.5f);
        label.SizesBox = true;
        return label;
    }

    /// <summary>A raised slab of stone that stops the pointer.</summary>
    public static Node AddPlate(this Node parent, string name = "Plate")
    {
        var plate = parent.AddBox(name);
        plate.AddGlow(Colour.Black with { A = 0.45f }, 16f, Theme.PlateRadius).Fill(0f, 8f, 0f, -8f);
        var slab = plate.AddPatch(Theme.LightStone * 0.9f, Theme.PlateRadius, "Slab");
        (slab.GradientTo, slab.BlocksPointer) = (Theme.Stone * 0.9f, true);
        plate.AddIcon(Grain, name: "Grain").Fit = Fit.Stretch;
        plate.AddRim(Theme.Edge, Theme.PlateRadius);
        return plate;
    }

    /// <summary>A dark, see-through hollow: a list entry on a plate, or a backing over the world.</summary>
    public static Node AddWell(this Node parent, string name = "Well", float radius = Theme.ControlRadius, float opacity = 0.6f)
    {
        var well = parent.AddPatch(Theme.Night with { A = opacity }, radius, name).Node;
        well.AddRim(Theme.Edge, radius);
        return well;
    }

    /// <summary>A gauge. Set the <see cref="Image.FillAmount"/> of what it returns; place it by its parent node.</summary>
    public static Image AddBar(this Node track, Colour colour)
    {
        track.AddWell("Track", Theme.Round, 0.75f);
        var fill = track.AddPatch(Colour.Lerp(colour, Colour.White, 0.15f), Theme.Round, "Fill").Fill(2f);
        fill.GradientTo = colour * 0.82f;
        return fill;
    }

    /// <summary>The name of a key on a small cap, 22 units high and as wide as it needs. Move it with <see cref="Put"/>.</summary>
    public static Node AddKeyCap(this Node parent, string key)
    {
        var cap = parent.AddRow("Key", padding: key.Length == 1 ? 7f : 6f, hugs: true).Sized(22f, 22f);
        cap.Add(new Image { Colour = Theme.Bone, GradientTo = Theme.Dust, CornerRadius = 5f, Shadow = Theme.Shadow });
        cap.AddWords(key, TextStyle.Caption with { Colour = Theme.Night, Size = 12f, Tracking = 0f });
        return cap;
    }

    /// <summary>Children side by side. Give each a size of its own; one that hugs is as wide as they are.</summary>
    public static Node AddRow(
        this Node parent, string name, float spacing = Theme.Small, float gather = 0.5f, float padding = 0f, bool hugs = false) =>
        parent.AddBox(name).Add(new Row { Spacing = spacing, Gather = gather, Padding = padding, SizesBox = hugs }).Node;

    /// <summary>Children from the top down. Give each a height, with <c>Sized</c> or <see cref="Tall"/>.</summary>
    public static Node AddColumn(this Node parent, string name, float spacing = Theme.Small, float gather = 0f, bool hugs = false) =>
        parent.AddBox(name).Add(new Column { Spacing = spacing, Gather = gather, SizesBox = hugs }).Node;

    /// <summary>As wide as its column, and this high.</summary>
    public static Node Tall(this Node node, float height) => node.Along(Align.Top, height);

    /// <summary>Like <c>At</c>, for something that already has its size.</summary>
    public static Node Put(this Node node, Vector2 align, float x, float y)
    {
        var size = node.Require<Box>().Size;
        return node.At(align, x, y, size.X, size.Y);
    }

    static Colour FadeAt(Vector2 place, Vector2 side) =>
        Colour.White with { A = Scalar.SmoothStep(-0.49f, 0.6f, 2f * Vector2.Dot(place - Align.Centre, side - Align.Centre)) };

    static Colour GrainAt(float u, float v)
    {
        float mottle = Noise.Fractal(u * 7f, v * 7f, octaves: 5, seed: 3);
        float inside = Scalar.SmoothStep(0f, 0.12f, MathF.Min(MathF.Min(u, 1f - u), MathF.Min(v, 1f - v)));
        return Theme.Bone with { A = MathF.Max(0f, mottle + 0.1f) * 0.06f * inside };
    }
}
