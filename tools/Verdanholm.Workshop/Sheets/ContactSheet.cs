using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Pictures;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Workshop.Sheets;

/// <summary>One species from every side, in every skin and in motion. It bears no name, so that it can be guessed blind.</summary>
static class ContactSheet
{
    const int Width = 1500;
    const int StillsHeight = 700;

    public static Texture Of(Breed breed)
    {
        var page = new Page(Width, StillsHeight);
        var sitter = new Sitter(breed);
        page.Paste(Studio.Shoot(sitter, View.Side, 760, 420), 0, 0);
        page.Paste(Studio.Shoot(sitter.Snarling(), View.ThreeQuarter, 500, 420), 760, 0);
        page.Paste(Studio.Shoot(sitter, View.Front, 240, 420), 1260, 0);
        page.Paste(Studio.Shoot(sitter.Snarling(), View.Face, 360, 280), 0, 420);
        for (int skin = 0; skin < breed.Palettes.Count; skin++)
            page.Paste(Studio.Shoot(sitter with { Skin = skin }, new View(125f - 32f * skin, 24f), 310, 280), 360 + 310 * skin, 420);
        page.Paste(Studio.Shoot(sitter with { Youth = 1f }, View.ThreeQuarter, 200, 200), 1295, 470);
        return page.Picture;
    }
}
