/*
 * Lays out a species' picture, name and fact for three sizes of ad. Card, Banner and Rectangle
 * each build their nodes under the one they are given, with empty texts and no portrait, and Show
 * then puts a species in. Show may be called again on the same layout, as it overwrites what stood
 * there and adds no nodes.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Base;

/// <summary>A species' portrait, name and fact, laid out for one size of ad.</summary>
sealed class SpeciesFeature
{
    readonly Image backdrop;
    readonly Image portrait;
    readonly Label name;
    readonly Label fact;

    /// <summary>
    /// Set by Card alone; null in the other two layouts, which Show allows for.
    /// </summary>
    Label? summary;

    SpeciesFeature(Node node, Node frame, float margin, Label name, Label fact)
    {
        (Node, this.name, this.fact) = (node, name, fact);
        backdrop = frame.AddPatch(Colour.White, Theme.ControlRadius, "Backdrop");
        portrait = frame.AddIcon(null, name: "Portrait").Fill(margin);
    }

    public Node Node { get; }

    public static SpeciesFeature Card(Node node)
    {
        // The left inset of 476 clears the frame, 440 wide, and leaves a gap of 36.
        var words = node.AddColumn("Words", 12f, gather: 0.5f).Fill(476f, 0f, Theme.Medium, 0f);
        // Each call appends to the column, so the order of the calls below is the order down the
        // card.
        Label Line(string text, TextStyle style, float height) => words.AddText(text, style, Align.TopLeft).Along(Align.Top, height);

        Line("FIELD GUIDE", TextStyle.Caption, 20f);
        var name = Line("", TextStyle.Banner with { Size = 40f }, 48f);
        var summary = Line("", TextStyle.Caption with { Colour = Theme.Dust }, 20f);
        words.AddRule().Tall(10f);
        var fact = Line("", TextStyle.Body with { Size = 22f }, 100f);
        return new SpeciesFeature(node, node.AddBox("Frame").Along(Align.Left, 440f), 20f, name, fact) { summary = summary };
    }

    /// <summary>
    /// The frame ends at 5 + 66 = 71, so the texts, inset by 80, start 9 units clear of it.
    /// </summary>
    public static SpeciesFeature Banner(Node node) => new(
        node,
        node.AddBox("Frame").At(Align.Left, 5f, 0f, 66f, 44f),
        margin: 3f,
        node.AddText("", TextStyle.Caption, Align.Left).Fill(80f, 3f, 40f, 31f),
        node.AddText("", TextStyle.Note with { Size = 12f }, Align.Left).Fill(80f, 20f, Theme.Small, 3f));

    public static SpeciesFeature Rectangle(Node node) => new(
        node,
        node.AddBox("Frame").Along(Align.Top, 100f, Theme.Small, Theme.Small),
        margin: 5f,
        node.AddText("", TextStyle.Caption).Along(Align.Bottom, 20f, 50f, Theme.Small),
        node.AddText("", TextStyle.Note with { Size = 12f }).Along(Align.Bottom, 42f, Theme.Small, 12f));

    public void Show(DinoItem species, Sprite? picture = null)
    {
        var facts = new SpeciesFacts(species);
        (backdrop.Colour, backdrop.GradientTo) = (facts.Backdrop * 0.85f, facts.Backdrop * 0.45f);
        (portrait.Sprite, name.Text, fact.Text) = (picture ?? species.icon, facts.Name, species.description);
        summary?.Text = facts.Summary;
    }
}
