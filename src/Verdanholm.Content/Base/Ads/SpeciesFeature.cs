using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Base;

/// <summary>A species' portrait, name and fact, laid out for one size of ad.</summary>
sealed record SpeciesFeature(Node Node, Image Portrait, Label Name, Label Fact)
{
    public static SpeciesFeature Card(Node node)
    {
        var scenery = node.AddBox("Scenery").Along(Align.Left, 440f).Add<Mask>().Node;
        scenery.AddIcon(Posters.All[1], Colour.White * 0.8f).Fit = Fit.Cover;
        scenery.AddFade(Theme.Night with { A = 0.85f }, Align.Bottom);
        scenery.AddRim(Theme.Edge, 0f);

        var words = node.AddColumn("Words", 12f, gather: 0.5f).Fill(476f, 0f, Theme.Medium, 0f);
        words.AddText("FIELD GUIDE", TextStyle.Caption, Align.Left).Node.Tall(20f);
        var name = words.AddText("", TextStyle.Banner with { Size = 40f }, Align.Left);
        name.Node.Tall(52f);
        words.AddRule().Tall(10f);
        var fact = words.AddText("", TextStyle.Body with { Size = 22f }, Align.TopLeft);
        fact.Node.Tall(130f);
        return new SpeciesFeature(node, scenery.AddIcon(null).Fill(Theme.Medium), name, fact);
    }

    public static SpeciesFeature Banner(Node node) => new(
        node,
        node.AddIcon(null).At(Align.Left, Theme.Small, 0f, 68f, 52f),
        node.AddText("", TextStyle.Caption, Align.Left).Fill(84f, 4f, Theme.Small, 38f),
        node.AddText("", TextStyle.Note with { Size = 12f }, Align.Left).Fill(84f, 22f, Theme.Small, 5f));

    public static SpeciesFeature Rectangle(Node node) => new(
        node,
        node.AddIcon(null).Along(Align.Top, 100f, Theme.Small),
        node.AddText("", TextStyle.Caption).Along(Align.Bottom, 20f, 52f, Theme.Small),
        node.AddText("", TextStyle.Note with { Size = 12f }).Along(Align.Bottom, 42f, Theme.Small, 12f));

    public void Show(DinoItem species) =>
        (Portrait.Sprite, Name.Text, Fact.Text) = (species.icon, species.itemID.ToUpperInvariant(), species.description);
}
