/*
 * Holds one texture that Paste changes in place and Picture hands out; Caption draws its text as a
 * picture and goes through Paste too. Nothing here clips, so callers keep what they paste within
 * the page.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI.Text;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Workshop.Sheets;

/// <summary>A plain ground that pictures and captions are pasted on.</summary>
sealed class Page(int width, int height)
{
    static readonly Colour Paper = Colour.Hex(0xC9D6D2);
    static readonly Colour Ink = Colour.Hex(0x27302E);

    public Texture Picture { get; } = Texture.Paint("Page", width, height, (_, _) => Paper);

    public void Paste(Texture picture, int left, int top)
    {
        for (int y = 0; y < picture.Height; y++)
        {
            // The picture's alpha serves only as the weight of the blend: at 0 the page shows
            // unchanged, at 1 it is covered.
            for (int x = 0; x < picture.Width; x++)
                Picture[left + x, top + y] = Colour.Lerp(Picture[left + x, top + y], picture[x, y] with { A = 1f }, picture[x, y].A);
        }
    }

    /// <summary>One line of text, centred in a box.</summary>
    public void Caption(string text, int left, int top, int boxWidth, int boxHeight)
    {
        var lettering = Font.SemiBold.Lettering(text, boxHeight * 0.68f);
        // Lettering that reaches to 150 in a box 250 wide is moved 50 to the right.
        var centred = lettering.Moved((boxWidth - lettering.Bounds.Max.X) / 2f, boxHeight * 0.72f);
        Paste(new Drawing(boxWidth, boxHeight).Fill(centred, Ink).Paint(text, boxWidth, boxHeight), left, top);
    }
}
