using System.Runtime.InteropServices;

namespace Verdanholm.Engine.UI.Painting;

/// <summary>
/// Turns a game's canvases into textured quads. Each graphic is set out on a sheet of its own, in pixels from its pivot
/// with Y down, and while it is neither turned nor scaled that sheet lies exactly on the screen's pixels.
/// </summary>
public sealed partial class CanvasPainter
{
    const float Invisible = 0.5f / 255f;

    readonly List<Quad> quads = [];
    Stamps stamps = new();
    Vector2 stampedFor;

    // What holds for the graphic in hand.
    float canvasScale;
    float density;
    Matrix3x2 sheetToScreen;
    Rect clip;
    Ink ink;

    /// <summary>The quads stay valid until the next call.</summary>
    public ReadOnlySpan<Quad> Paint(Stage stage)
    {
        if (stamps.IsOverfull || stampedFor != stage.Display.Size)
            (stamps, stampedFor) = (new Stamps(), stage.Display.Size);

        quads.Clear();
        var canvases = stage.Local<UiSystem>().Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvasScale = canvases[i].Scale;
            PaintBranch(canvases[i].Node, 1f, new Rect(Vector2.Zero, stage.Display.Size));
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    void PaintBranch(Node node, float alpha, Rect within)
    {
        alpha *= Scalar.Clamp01(node.Get<Group>()?.Alpha ?? 1f);
        if (!node.IsActive || alpha < Invisible)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic && graphic.Alpha * alpha >= Invisible)
                PaintGraphic(graphic, alpha, within);
        }

        if (node.Get<Mask>() is { Enabled: true } mask)
            within = within.Intersect(mask.Box.ScreenRect);
        for (int i = 0; i < node.Children.Count; i++)
            PaintBranch(node.Children[i], alpha, within);
    }

    void PaintGraphic(Graphic graphic, float alpha, Rect within)
    {
        var onScreen = graphic.Box.ScreenRect;
        if (onScreen.Grow(MathF.Max(onScreen.Width, onScreen.Height) / 2f).Intersect(within).IsEmpty)
            return;

        clip = within;
        LaySheet(graphic.Node);
        alpha *= Scalar.Clamp01(graphic.Alpha);
        if (graphic.Shadow is { } shadow)
            PaintEcho(graphic, shadow.Colour, shadow.Distance, alpha);
        if (graphic.Outline is { } outline)
        {
            for (int corner = 0; corner < 4; corner++)
                PaintEcho(graphic, outline.Colour, outline.Distance * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1), alpha);
        }

        ink = Ink.Of(graphic, alpha, SheetRect(graphic));
        PaintBody(graphic);
    }

    void PaintEcho(Graphic graphic, Colour colour, Vector2 distance, float alpha)
    {
        var home = sheetToScreen;
        sheetToScreen.Translation += Vector2.Round(distance * canvasScale, MidpointRounding.AwayFromZero);
        ink = Ink.Plain(colour with { A = colour.A * alpha });
        PaintBody(graphic);
        sheetToScreen = home;
    }

    void PaintBody(Graphic graphic)
    {
        if (graphic is Label label)
            PaintLabel(label);
        else if (graphic is Image { Sprite: { } sprite } picture)
            PaintSprite(picture, sprite);
        else if (graphic is Image box)
            PaintBox(box);
    }

    void LaySheet(Node node)
    {
        // A node that grows or shrinks keeps its stamps until it is twice or half the size, rather than asking for new ones each frame.
        var scale = node.WorldScale;
        density = canvasScale * MathF.Pow(2f, Math.Clamp(MathF.Round(MathF.Log2(MathF.Abs(scale.Y) / canvasScale)), -1f, 2f));
        var (right, down) = (node.Right.XY * (scale.X / density), node.Up.XY * (-scale.Y / density));
        sheetToScreen = new Matrix3x2(right.X, right.Y, down.X, down.Y, node.Position.X, node.Position.Y);
    }

    Rect SheetRect(Graphic graphic)
    {
        var rect = graphic.Box.Rect;
        return new Rect(new Vector2(rect.Min.X, -rect.Max.Y) * density, new Vector2(rect.Max.X, -rect.Min.Y) * density);
    }

    /// <summary>The nearest point of the sheet that lies on a pixel corner, if the sheet lies square on the screen.</summary>
    Vector2 Snap(Vector2 point)
    {
        const float Square = 1e-3f;
        if (MathF.Abs(sheetToScreen.M11 - 1f) > Square || MathF.Abs(sheetToScreen.M22 + 1f) > Square)
            return point;

        var origin = new Vector2(sheetToScreen.M31, -sheetToScreen.M32);
        return Vector2.Round(point + origin + new Vector2(Square)) - origin;
    }

    /// <summary>Adds the part of a stamp that lies within <paramref name="part"/>.</summary>
    void Add(in Stamp stamp, Rect part)
    {
        if (!part.IsEmpty)
            Add(stamp, part.Min, part.At(Vector2.UnitY), part.Max, part.At(Vector2.UnitX));
    }

    void Add(in Stamp stamp, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        quads.Add(new Quad(stamp.Texture, clip, ink.Greyness, CornerAt(stamp, a), CornerAt(stamp, b), CornerAt(stamp, c), CornerAt(stamp, d)));

    Corner CornerAt(in Stamp stamp, Vector2 point) =>
        new(Vector2.Transform(point, sheetToScreen), stamp.Uv.At(stamp.Place.ShareOf(point)), ink.At(point));
}
