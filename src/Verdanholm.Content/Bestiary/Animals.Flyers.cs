/*
 * Defines four winged animals that share a build: a short tail or a thin one, legs from
 * Limb.BirdLeg with four digits, and Limb.Wing as the fore limb, its socket near the last torso
 * station. Three of them adapt the toothless Spear skull, while the smallest has a toothed skull
 * of its own. Crests and tail vanes are added as Features on Head and Body spots, so they follow
 * the head or body when it is reshaped. Scale falls as wingspan grows, from 3.2 at a span of .85
 * to 2 at 5.2.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// A fresh skull at each use, with At and Length left to the animal. All the profiles narrow
    /// almost to nothing at the tip, where Lip bends up to .7 and leaves Top, at 1.6, only a sliver
    /// above it.
    /// </summary>
    static Skull Spear => new()
    {
        Pitch = 10f,
        Beak = .3f,
        Gape = .2f,
        Nostril = .34f,
        Boniness = .3f,
        Bluntness = .04f,
        JawEnd = .99f,
        Scowl = .5f,
        Eye = new(.14f, .52f, 2.8f),
        Top = [9, 12, 9, 6, 3.5f, 1.6f],
        Lip = [0, 0, 0, 0, .3f, .7f],
        Chin = [7, 7, 5.5f, 4, 2, .3f],
        Width = [6.5f, 7, 5, 3.3f, 2, .9f],
    };

    /// <summary>
    /// Uses Spear unchanged apart from its place and length. The crest is a flattened tendril whose
    /// direction goes back twice as far as it goes up (-.88 against .44), and its four thicknesses
    /// swell slightly to .095 before thinning to .025.
    /// </summary>
    public static Animal Pteranodon { get; } = new()
    {
        Name = "Pteranodon",
        Plan = BodyPlan.Flyer,
        Gait = Gait.Flapping,
        Call = new(Timbre.Squawk, 430f),
        Scale = 2.3f,
        Vertebrae = new(2, 7, 2),
        Covering = Covering.Down,
        Ridge = 0f,
        Tail = [new(-.36f, .8f, .01f, .01f), new(-.16f, .8f, .055f, .06f)],
        Torso = [new(0f, .8f, .11f, .12f), new(.32f, .8f, .18f, .17f), new(.62f, .85f, .16f, .16f)],
        // A short neck held forward, not the long crook of the azhdarchids.
        Neck = [new(.76f, .9f, .11f, .1f), new(.88f, .98f, .095f, .085f)],
        Skull = Spear with { At = new(.98f, 1.03f), Length = 1.15f },
        Hind = Limb.BirdLeg(new(.1f, .78f, 0f), girth: .085f, slimness: .28f, toe: .17f, heel: .1f) with { Digits = 4 },
        Fore = Limb.Wing(new(.13f, .9f, .56f), span: 3f, girth: .085f),
        Features = [new Tendril(Head(.26f), new(0f, .44f, -.88f), new(0f, .04f, -.05f), .08f, .095f, .06f, .025f) { Flatness = .3f }],
    };

    /// <summary>
    /// The skull is twice as long as the one on Pteranodon, yet its profile numbers stay in the
    /// same range: they are not in the units of the body stations, so do not scale them when Length
    /// changes. Lip, Nostril and JawEnd are among the values still taken from Spear.
    /// </summary>
    public static Animal Quetzalcoatlus { get; } = new()
    {
        Name = "Quetzalcoatlus",
        Plan = BodyPlan.Flyer,
        Gait = Gait.Flapping,
        Call = new(Timbre.Squawk, 190f),
        Scale = 2f,
        Vertebrae = new(2, 7, 2),
        Covering = Covering.Down,
        Ridge = 0f,
        Tail = [new(-.5f, 1.7f, .015f, .015f), new(-.25f, 1.7f, .1f, .1f)],
        Torso = [new(0f, 1.7f, .2f, .2f), new(.5f, 1.72f, .33f, .3f), new(1f, 1.82f, .3f, .28f)],
        Neck = [new(1.45f, 2.1f, .19f, .16f), new(2.2f, 2.9f, .145f, .125f), new(2.8f, 3.6f, .14f, .12f)],
        Skull = Spear with
        {
            At = new(3.08f, 3.8f),
            Length = 2.3f,
            Pitch = 14f,
            Eye = new(.11f, .58f, 2.2f),
            Gape = .17f,
            Beak = .24f,
            Top = [8, 14, 13, 8.5f, 4.5f, 1.6f],
            Chin = [6, 6, 5, 3.6f, 2, .3f],
            Width = [5.5f, 6, 4.6f, 3, 1.8f, .8f],
        },
        Hind = Limb.BirdLeg(new(.17f, 1.68f, 0f), girth: .16f, slimness: .28f, toe: .3f, heel: .1f) with { Digits = 4 },
        Fore = Limb.Wing(new(.22f, 1.9f, .9f), span: 5.2f, girth: .15f),
        // Only a low ridge along the snout.
        Features = [new Sail(Head(.08f), Head(.55f), 0f, .09f, .11f, .07f, 0f) { Sweep = .12f }],
    };

    /// <summary>
    /// The beak turns down at the tip: Top ends at -3 and Lip at -7. Top has to stay above Lip,
    /// here by 4, or the upper beak would turn inside out, so alter the two lists together. Spots
    /// with 1 as second argument lie on the underside, which makes the second sail a keel below the
    /// jaw, matched to the front end of the crest above it at .9.
    /// </summary>
    public static Animal Tapejara { get; } = new()
    {
        Name = "Tapejara",
        Plan = BodyPlan.Flyer,
        Gait = Gait.Flapping,
        Call = new(Timbre.Squawk, 680f),
        Scale = 2.5f,
        Vertebrae = new(2, 4, 2),
        Covering = Covering.Down,
        Ridge = 0f,
        Tail = [new(-.22f, .58f, .008f, .008f), new(-.1f, .58f, .04f, .04f)],
        Torso = [new(0f, .58f, .08f, .085f), new(.22f, .58f, .125f, .12f), new(.42f, .62f, .11f, .11f)],
        Neck = [new(.55f, .68f, .072f, .064f), new(.63f, .76f, .064f, .057f)],
        Skull = Spear with
        {
            At = new(.7f, .8f),
            Length = .52f,
            Pitch = 12f,
            Beak = .42f,
            Gape = .3f,
            Nostril = .46f,
            Eye = new(.2f, .55f, 5f),
            Scowl = .1f,
            Top = [14, 21, 22, 19, 8, -3],
            Lip = [0, 0, 0, 0, -3, -7],
            Chin = [11, 11, 9, 12, 13, 9],
            Width = [11, 12, 9, 6, 4, 2],
        },
        Hind = Limb.BirdLeg(new(.07f, .56f, 0f), girth: .062f, slimness: .28f, toe: .12f, heel: .1f) with { Digits = 4 },
        Fore = Limb.Wing(new(.09f, .66f, .38f), span: 1.9f, girth: .06f),
        Features =
        [
            // A rounded crest rising from the snout, and a prong behind the head: no towering sail.
            new Sail(Head(.3f), Head(.9f), .02f, .06f, .11f, .14f, .12f, 0f) { Ribs = 5, Sweep = .2f },
            new Sail(Head(.58f, 1f), Head(.9f, 1f), 0f, .07f, .06f, 0f) { Thickness = .15f },
            new Tendril(Head(.42f), new(0f, .14f, -.42f), new(0f, .03f, 0f), .035f, .03f, .022f, .012f) { Flatness = .45f },
        ],
    };

    /// <summary>
    /// The two plumes near the tail tip differ only in the sign of their small y, .01 and -.01, so
    /// one lies just above the line of the tail and one just below. Rooted at -.62 and -.64 and
    /// reaching .15 back, they pass the tip at -.72 and form a vane around it.
    /// </summary>
    public static Animal Dimorphodon { get; } = new()
    {
        Name = "Dimorphodon",
        Plan = BodyPlan.Flyer,
        Gait = Gait.Flapping,
        Call = new(Timbre.Screech, 980f),
        Scale = 3.2f,
        Vertebrae = new(2, 4, 6),
        Covering = Covering.Down,
        Ridge = 0f,
        Tail = [new(-.72f, .3f, .004f, .004f), new(-.35f, .3f, .009f, .009f), new(-.1f, .3f, .024f, .024f)],
        Torso = [new(0f, .3f, .045f, .045f), new(.11f, .3f, .066f, .06f), new(.22f, .32f, .06f, .056f)],
        Neck = [new(.29f, .36f, .045f, .04f)],
        Skull = new()
        {
            At = new(.34f, .4f),
            Length = .27f,
            Pitch = 8f,
            Blaze = 1f,
            Scowl = .6f,
            Boniness = .5f,
            Bluntness = .16f,
            Eye = new(.22f, .52f, 6.5f),
            Teeth = new(7, 7f),
            Top = [20, 31, 36, 34, 26, 14],
            Chin = [14, 14, 12, 11, 9, 7],
            Width = [14, 17, 14, 11, 8, 6],
        },
        Hind = Limb.BirdLeg(new(.04f, .29f, 0f), girth: .036f, slimness: .28f, toe: .07f, heel: .12f) with { Digits = 4 },
        Fore = Limb.Wing(new(.045f, .34f, .2f), span: .85f, girth: .03f),
        Features = [new Plumes(Body(-.62f), Body(-.64f), 2, new(0f, .01f, -.15f), new(0f, -.01f, -.15f)) { Breadth = .3f }],
    };
}
