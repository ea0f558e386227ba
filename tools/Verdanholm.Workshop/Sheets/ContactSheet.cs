/*
 * Lays out one page per breed on a fixed grid: stills fill the top 700 pixels, and below them
 * films of five frames run two to a row. Of sizes the page from the number of films, then has
 * PasteStills and PasteFilm shoot and paste each picture at its place. The positions are plain
 * pixel numbers, so a change to one size means checking its neighbours.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Pictures;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Workshop.Sheets;

/// <summary>One species from every side, in every skin and in motion. It bears no name, so that it can be guessed blind.</summary>
static class ContactSheet
{
    const int Width = 1500;
    const int StillsHeight = 700;
    const int Frames = 5;
    const int FrameWidth = 150;
    const int FrameHeight = 104;

    static readonly View FilmView = new(72f, 10f);

    public static Texture Of(Breed breed)
    {
        string[] films = FilmsOf(breed.Animal.Plan);
        // Adding one before halving gives an odd last film its own row; six films take three rows,
        // 700 + 3 * 104 = 1012 pixels high.
        var page = new Page(Width, StillsHeight + (films.Length + 1) / 2 * FrameHeight);
        PasteStills(page, new Sitter(breed));
        // Film 3, Eat, goes to the right half of the second row: left 750, top 804.
        foreach (var (i, state) in films.Index())
            PasteFilm(page, new Sitter(breed), state, i % 2 * Frames * FrameWidth, StillsHeight + i / 2 * FrameHeight);
        return page.Picture;
    }

    static string[] FilmsOf(BodyPlan plan) => ["Walk", plan == BodyPlan.Flyer ? "Fly" : "Run", "Attack", "Eat", "Sleep", "Die"];

    static void PasteStills(Page page, Sitter sitter)
    {
        var (standing, proud) = (sitter.Performing(Mannequin.Idle, 0f), sitter.ShowingOff());
        page.Paste(Studio.Shoot(standing, View.Side, 760, 420), 0, 0);
        page.Paste(Studio.Shoot(proud, View.ThreeQuarter, 500, 420), 760, 0);
        page.Paste(Studio.Shoot(standing, View.Front, 240, 420), 1260, 0);
        page.Paste(Studio.Shoot(proud, View.Face, 360, 280), 0, 420);
        // Skins start at 360, 670 and 980, so three end at 1290, just short of the young animal at
        // 1295.
        for (int skin = 0; skin < sitter.Breed.Palettes.Count; skin++)
            page.Paste(Studio.Shoot(proud with { Skin = skin }, new View(150f - 45f * skin, 24f), 310, 280), 360 + 310 * skin, 420);
        page.Paste(Studio.Shoot(standing with { Youth = 1f }, View.ThreeQuarter, 200, 150), 1295, 420);
        for (int detail = 1; detail <= sitter.Breed.Model.LighterMeshes.Length + 1; detail++)
            page.Paste(Studio.Shoot(standing with { Detail = detail }, View.ThreeQuarter, 100, 100), 1100 + 100 * detail, 585);
    }

    static void PasteFilm(Page page, Sitter sitter, string state, int left, int top)
    {
        var frames = Enumerable.Range(0, Frames).Select(frame => sitter.Performing(state, (frame + 0.5f) / Frames)).ToArray();
        // One framing made from the positions of all five frames serves the whole strip; framing
        // each alone would hide how far the body moves between them.
        var view = FilmView with { Framing = [.. frames.SelectMany(frame => frame.Positions())] };
        foreach (var (i, frame) in frames.Index())
            page.Paste(Studio.Shoot(frame, view, FrameWidth, FrameHeight), left + i * FrameWidth, top);
    }
}
