/*
 * Builds the card of health and needs, and a second well above it for breath. Each need is a
 * DinoStatSlider wired to its own gauge, alert and percentage label, so the constructor only lays
 * things out and the components follow the animal. The parts that depend on diet or on being under
 * water are exposed for other code to switch.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Screens;

/// <summary>Health and the three needs in the bottom left corner, and above them the breath of an animal under water.</summary>
sealed class Vitals
{
    const float Width = 312f;
    const float Height = 88f;
    const float Inset = 12f;
    const float NeedWidth = 88f;
    const float NeedHeight = 30f;
    const float NeedPitch = 100f;

    public Vitals(Node face)
    {
        var card = face.AddWell("Vitals", Theme.PlateRadius, HudKit.Backing.A).At(Align.BottomLeft, HudScreen.Margin, HudScreen.Margin, Width, Height);
        card.AddIcon(Icons.Health, Theme.Blood).At(Align.TopLeft, Inset, -Inset, 26f, 26f);
        // The width is 312 - 24 - 32 = 256: the card less both insets, and less room for the heart
        // and a small gap.
        var track = card.AddBox("PlayerHealthSlider").At(Align.TopRight, -Inset, -Inset - 3f, Width - 2f * Inset - 32f, 20f);
        Health = track.Add(HealthBarIn(track));

        // The two diets share a slot and an icon.
        Herbivore = Put(AddNeed(card, "HerbivoreFood", StatType.Food, null, Theme.Fern), 0);
        // Both food gauges lie in slot 0 and get no icon of their own, since DietIcon is drawn
        // once in a box over the same place.
        Carnivore = Put(AddNeed(card, "CarnivoreFood", StatType.Food, null, Theme.Ember), 0);
        DietIcon = AddNeedIcon(Put(card.AddBox("Diet"), 0), Icons.Meat, Theme.Ember);
        Put(AddNeed(card, "Water", StatType.Drink, Icons.Water, Theme.Lagoon), 1);
        // This gauge is named for stamina but reads the Sleep stat.
        Put(AddNeed(card, "Stamina", StatType.Sleep, Icons.Stamina, Colour.Hex(0xF5DC5A)), 2);

        // A child of the card, so it moves with it, but lying wholly above it. That is why it is
        // registered with HudCorners on its own below.
        Oxygen = card.AddWell("Oxygen", Theme.PlateRadius, HudKit.Backing.A).At(Align.BottomLeft, 0f, Height + Theme.Small, Width, NeedHeight + 16f);
        AddNeed(Oxygen, "Breath", StatType.Oxygen, Icons.Oxygen, Theme.Mist).Fill(Inset, Theme.Small, Inset, Theme.Small);
        face.Require<HudCorners>().Keep(card);
        face.Require<HudCorners>().Keep(Oxygen);
    }

    public HealthBar Health { get; }
    public Image DietIcon { get; }
    public Node Herbivore { get; }
    public Node Carnivore { get; }
    public Node Oxygen { get; }

    /// <summary>Draws a health bar in a box. Add it to the node that it should hide at death.</summary>
    public static HealthBar HealthBarIn(Node track)
    {
        // The trail takes the fill's place among the siblings, so that the fill comes after it and
        // is drawn on top.
        var fill = track.AddBar(Theme.Blood);
        var trail = track.AddPatch(Theme.Bone, Theme.Round, "Trail").Fill(2f);
        trail.Node.SiblingIndex = fill.Node.SiblingIndex;
        return new HealthBar { colorFill = fill, baseFill = trail, healthColor = Theme.Bone };
    }

    /// <summary>
    /// Slots start at 12, 112 and 212, and the last ends at 300, which leaves the same inset of 12
    /// on the right of a card 312 wide.
    /// </summary>
    static Node Put(Node need, int slot) => need.At(Align.BottomLeft, Inset + slot * NeedPitch, Inset, NeedWidth, NeedHeight);

    static Image AddNeedIcon(Node need, Sprite icon, Colour colour) => need.AddIcon(icon, colour).At(Align.Left, 1f, 0f, 24f, 24f);

    /// <summary>
    /// Pass a null icon when the need shares one with another. The returned node has no place yet,
    /// so the caller must position it.
    /// </summary>
    static Node AddNeed(Node parent, string name, StatType stat, Sprite? icon, Colour colour)
    {
        var need = parent.AddBox(name);
        var alert = need.AddPatch(Theme.Blood, 7f, "Alert").Fill(-4f);
        // The alert's opacity runs from 0.14 at t = 0 to 0.44 at t = 1, so it pulses without
        // hiding the gauge.
        alert.Node.Sway(0.7f, t => alert.Alpha = 0.14f + 0.3f * t);
        if (icon is not null)
            AddNeedIcon(need, icon, colour);

        // The margins of 19 and 1 leave a bar 10 high in a need of 30, with the percentage above
        // it.
        var track = need.AddBox("Gauge").Fill(30f, NeedHeight - 11f, 0f, 1f);
        need.Add(new DinoStatSlider
        {
            statType = stat,
            alertObj = alert.Node,
            statSlider = track.Add(new Slider { Max = FullStat, Interactable = false, FillImage = track.AddBar(colour) }),
            percentageTxt = need.AddText("", TextStyle.Strong with { Size = 14f }, Align.Left).Fill(32f, -2f, 0f, 12f),
        });
        return need;
    }
}
