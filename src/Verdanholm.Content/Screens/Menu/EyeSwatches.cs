/*
 * Repaints the animals' eye textures as soft-edged round sprites, in the order of EyeTextures.All,
 * for the look picker to index.
 */
using Verdanholm.Content.Anatomy;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>The animals' own eyes, cut round for the picker.</summary>
static class EyeSwatches
{
    public static IReadOnlyList<Sprite> All { get; } = [.. EyeTextures.All.Select(eye => new Sprite(() => CutRound(eye)))];

    /// <summary>
    /// Alpha fades between 0.47 and 0.5 from the middle, leaving the corners clear.
    /// </summary>
    static Texture CutRound(Texture eye) => Texture.Paint(eye.Name + " swatch", eye.Width, eye.Height, (u, v) =>
        eye[(int)(u * eye.Width), (int)(v * eye.Height)] with { A = Scalar.SmoothStep(0.5f, 0.47f, Vector2.Distance(new(u, v), Align.Centre)) });
}
