/*
 * Builds what is drawn over things in the world: food markers, enemy bars, damage numbers and the
 * lock-on ring. Markers, bars and ring are templates shared by all their users, each with a
 * builder that lays out a node; the Add methods attach components that carry a template or
 * ready-made labels. Names and distances are read through callbacks, so a marker can change
 * without being rebuilt.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The markers that stand over things in the world.</summary>
public static class WorldMarkers
{
    const int DamageLabels = 8;
    const float ReticleSeconds = 0.25f;

    // Food markers shrink between these distances, so that the nearest stands out.
    const float NearScent = 60f;
    const float FarScent = 600f;

    /// <summary>
    /// Two breeds with one ClassName would make ToDictionary throw while this class is initialised,
    /// and every later use of the class would fail too.
    /// </summary>
    static readonly Dictionary<string, string> FullNames = Roster.All.ToDictionary(breed => breed.ClassName, breed => breed.Animal.Name);

    /// <summary>
    /// AddScent indexes this directly, so a DeitType without an entry here makes it throw.
    /// </summary>
    static readonly Dictionary<DeitType, Template> Food = new()
    {
        [DeitType.Herbivore] = FoodMarker(Icons.Leaf, Theme.Fern),
        [DeitType.Carnivore] = FoodMarker(Icons.Meat, Colour.Hex(0xFF8A5C)),
        [DeitType.SemiAquatic] = FoodMarker(Icons.Fish, Theme.Lagoon),
    };

    static readonly Template Reticle = new("Reticle", node => node.Sized(44f, 44f).AddIcon(HudIcons.Reticle, Theme.Amber).Outline = HudKit.Outline);

    internal static Template EnemyBar { get; } = new("Enemy bar", BuildEnemyBar);

    /// <summary>Makes a node something that a sniff picks up.</summary>
    public static DeitIndicator AddScent(this Node node, DeitType food) =>
        node.Add(new DeitIndicator { type = food, indicatorPrefab = Food[food], offSet = new Vector3(0f, 28f, 0f) });

    internal static void AddDamageNumbers(Node face)
    {
        var numbers = face.AddBox("Damage numbers");
        // All eight labels are made here, once, blank and with an alpha of 0, so nothing shows
        // until one is given text and colour.
        numbers.Add(new DamageTxtIndicator { damageTexts = [.. Enumerable.Range(0, DamageLabels).Select(_ => AddDamageLabel(numbers))] });
    }

    /// <summary>The ring that closes on a creature's body as the lock is taken.</summary>
    internal static void AddLockReticle(Node world)
    {
        var node = world.AddChild("Lock reticle", active: false);
        var ring = node.Add(new Indicator { indicatorPrefab = Reticle });
        node.Add(new TweenAnimation(ReticleSeconds, t =>
        {
            // Init must come first, since the next line takes onScreenIndicator to be non-null.
            // The scale falls from 2.6 at t = 0 through 1.8 at 0.5 to 1 at the end, where the ring
            // has its own 44 units.
            ring.Init();
            ring.onScreenIndicator!.LocalScale = new Vector3(2.6f - 1.6f * t);
        })
        { Id = "TargetLine" });
        node.Add(new EachFrame(ring.Tick));
        // Handed over when a player is created; without a GameManager the assignment is skipped.
        world.Add(new OnPlayerCreated(_ => GameManager.Instance?.targetIndicator = node));
    }

    static Label AddDamageLabel(Node numbers)
    {
        var label = numbers.AddText("", TextStyle.Title with { Colour = Colour.Hex(0xFFF6C8, 0f) }, name: "Number").Sized(160f, 60f);
        label.Shadow = new Echo(Colour.Hex(0x8C1408), new Vector2(2f, -2.5f));
        return label;
    }

    static void BuildEnemyBar(Node node)
    {
        var card = node.Sized(0f, 0f).AddPill("Card", 48f, radius: 12f).Put(Align.Bottom, 0f, 0f);
        node.Add<Group>();
        node.Add(new GivesWay([card.Require<Box>()], lesser: false));
        var portrait = card.AddIcon(null, name: "Portrait").Sized(44f, 38f);

        var body = card.AddBox("Body").Sized(184f, 34f);
        body.AddIcon(Icons.Cash).At(Align.TopRight, 0f, 0f, 18f, 18f);
        var track = body.AddBox("Gauge").Along(Align.Bottom, 12f);
        card.Add<Group>();
        var bar = card.Add(Vitals.HealthBarIn(track));
        bar.actorSprite = portrait;
        bar.objectName = body.AddText("", TextStyle.Strong with { Size = 14f }, Align.Left, "Name").At(Align.TopLeft, 0f, 1f, 132f, 20f);
        // Across the 184 units of the body, the name takes 0 to 132, the reward 133 to 163 and the
        // coin 166 to 184, so widening one means moving the others.
        bar.rewardTxt = body.AddText("", HudKit.Tag with { Colour = Theme.Fern, Tracking = 0f }, Align.Right).At(Align.TopRight, -21f, 0f, 30f, 18f);
        // A name that is not in the roster is shown as it stands.
        bar.displayName = name => FullNames.GetValueOrDefault(name, name);
    }

    static Template FoodMarker(Sprite icon, Colour colour) => new("Food marker", node =>
    {
        var disc = node.Sized(38f, 38f).AddPatch(HudKit.Backing, Theme.Round).Node;
        disc.AddRim(colour, Theme.Round, 2f);
        disc.AddIcon(icon, colour).Fill(9f);

        var distance = node.AddDistance();
        node.Add<Group>();
        node.Add(new GivesWay(
            [node.Require<Box>(), node.FindBelow("Distance")!.Require<Box>()],
            lesser: true,
            () =>
            {
                // Halfway, at 330 units, far is 0.5: the disc shrinks to 0.8 and 0.85 is returned.
                // At 600 they are 0.6 and 0.7.
                float far = Scalar.InverseLerp(NearScent, FarScent, distance.Units);
                disc.LocalScale = new Vector3(1f - 0.4f * far);
                return 1f - 0.3f * far;
            },
            () => distance.Units));
    });
}
