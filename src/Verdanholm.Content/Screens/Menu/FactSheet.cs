/*
 * Builds the plate of facts and keeps it in step with the species on view. Add lays out the text
 * lines and calls AddGauge for each entry of SpeciesFacts.Ratings; SpeciesWatcher components then
 * fill in text and gauges whenever DinoSelection.OnDinoSelected fires, so the text stays blank
 * until the first selection. The returned node is left for the caller to place.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>What the selection screen tells of the species on view.</summary>
static class FactSheet
{
    const float GaugeSeconds = 0.3f;

    public static Node Add(Node screen)
    {
        var plate = screen.AddPlate("Facts");
        var sheet = plate.AddColumn("Lines", Theme.Tiny).Fill(18f, 14f, 18f, 14f);
        var kind = sheet.AddText("", TextStyle.Caption with { Size = 12f, Tracking = 0.1f }, Align.Left).Along(Align.Top, 20f);
        var name = sheet.AddText("", TextStyle.Title with { Tracking = 0.02f }, Align.Left, "SpeciesName").Along(Align.Top, 32f);
        var story = sheet.AddText("", TextStyle.Body with { Size = 15f }, Align.TopLeft).Along(Align.Top, 64f);
        foreach (var rating in SpeciesFacts.Ratings)
            AddGauge(sheet, rating);

        return plate.Add(new SpeciesWatcher(species =>
        {
            var facts = new SpeciesFacts(species);
            (kind.Text, name.Text, story.Text) = (facts.Summary, facts.Name, species.description);
        })).Node;
    }

    static void AddGauge(Node sheet, SpeciesFacts.Rating rating)
    {
        var row = sheet.AddBox(rating.Name).Tall(38f);
        row.AddIcon(rating.Icon, rating.Colour).At(Align.Left, 0f, 0f, 26f, 26f);
        row.AddText(rating.Name, TextStyle.Caption with { Colour = Theme.Bone, Size = 12f }, Align.Left).Fill(39f, 0f, 0f, 20f);
        var bar = row.AddBox("Gauge").Fill(37f, 20f, 0f, 6f).AddBar(rating.Colour);
        // Starts from the bar's present fill, so a quick change of species carries on from there.
        // Share takes a square root: a quarter of the best rating fills half the bar.
        row.Add(new SpeciesWatcher(species =>
            Tween.To(bar, () => bar.FillAmount, share => bar.FillAmount = share, new SpeciesFacts(species).Share(rating), GaugeSeconds)));
    }
}
