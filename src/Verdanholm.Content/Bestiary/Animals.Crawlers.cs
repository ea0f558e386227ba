/*
 * Defines three low sprawling animals, two of them armoured, and one upright, hairy quadruped. The
 * sprawlers get their legs from Limb.Sprawled, with knee at 1 for the hind pair and -1 for the
 * fore pair, so the two bend in opposite senses. Scutes builds the back plating of both armoured
 * animals from a tail end, a nape and one size that scales the plates and studs. No initialiser
 * here reads another animal, so their order is free.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// Scutes gets its ends as plain numbers: -4.8 lies .2 ahead of the tail tip at -5, and 3.3
    /// lies .2 behind the skull joint at 3.5. Move a station and these must follow. With size .17
    /// the plates come to .323, the main stud row swells from .085 to .119 before sinking to .058,
    /// and the upper side row runs from -1.2 to 3.0.
    /// </summary>
    public static Animal Deinosuchus { get; } = new()
    {
        Name = "Deinosuchus",
        Plan = BodyPlan.Sprawler,
        Gait = Gait.Crawling,
        Call = new(Timbre.Hiss, 62f),
        Scale = 2.1f,
        Vertebrae = new(4, 2, 10),
        Ridge = -.1f,
        Tail = [new(-5f, .5f, .04f, .02f), new(-3.5f, .62f, .27f, .14f), new(-1.4f, .85f, .44f, .45f)],
        Torso = [new(0f, .92f, .52f, .72f), new(1.3f, .9f, .6f, .98f), new(2.6f, .92f, .5f, .76f)],
        Neck = [new(3.1f, .98f, .46f, .64f)],
        Skull = new()
        {
            At = new(3.5f, 1.02f),
            Length = 2.05f,
            Pitch = 2f,
            Gape = .16f,
            Scowl = .7f,
            Nostril = .92f,
            Bluntness = .12f,
            Eye = new(.22f, .42f, 3.4f),
            Teeth = new(12, 6.5f),
            Top = [19, 23, 14, 10, 9, 12],
            Lip = [0, 2, -1, 1, -2, 1],
            Chin = [20, 19, 14, 10, 9, 7],
            Width = [29, 29, 23, 19, 19, 17],
        },
        Hind = Limb.Sprawled(new(.6f, .88f, 0f), reach: .6f, girth: .38f, toe: .5f, knee: 1f),
        Fore = Limb.Sprawled(new(.62f, .82f, 2.5f), reach: .52f, girth: .29f, toe: .38f, knee: -1f),
        Features = Scutes(tailTip: -4.8f, nape: 3.3f, size: .17f),
    };

    /// <summary>
    /// Plated by the same Scutes call at a smaller size: .14 gives plates of .266, and the side row
    /// ends at 2.6, which is the nape less .3. That row's start at -1.2 is fixed inside Scutes and
    /// does not shift with the shorter tail. The ends again stop .2 short of the tail tip and the
    /// skull joint.
    /// </summary>
    public static Animal Sarcosuchus { get; } = new()
    {
        Name = "Sarcosuchus",
        Plan = BodyPlan.Sprawler,
        Gait = Gait.Crawling,
        Call = new(Timbre.Hiss, 78f),
        Scale = 2.1f,
        Vertebrae = new(4, 3, 9),
        Ridge = -.1f,
        Tail = [new(-4.6f, .45f, .04f, .02f), new(-3.2f, .55f, .23f, .11f), new(-1.3f, .75f, .37f, .36f)],
        Torso = [new(0f, .82f, .44f, .58f), new(1.15f, .8f, .5f, .78f), new(2.3f, .82f, .42f, .6f)],
        Neck = [new(2.75f, .88f, .37f, .48f)],
        Skull = new()
        {
            At = new(3.1f, .92f),
            Length = 2.25f,
            Pitch = 2f,
            Gape = .14f,
            Scowl = .7f,
            Nostril = .94f,
            Bluntness = .08f,
            JawEnd = .94f,
            Eye = new(.17f, .42f, 2.8f),
            Teeth = new(16, 4.6f),
            Top = [15, 16, 8, 6, 6, 10],
            Lip = [0, 1, 0, 0, 0, -2],
            Chin = [14, 12, 7, 5, 4.5f, 6],
            // A long snout, but a broad one that swells at the tip: not a gharial's thin beak.
            Width = [21, 19, 12, 9, 9, 12.5f],
        },
        Hind = Limb.Sprawled(new(.5f, .78f, 0f), reach: .68f, girth: .32f, toe: .44f, knee: 1f),
        Fore = Limb.Sprawled(new(.52f, .74f, 2.2f), reach: .58f, girth: .24f, toe: .33f, knee: -1f),
        Features = Scutes(tailTip: -4.4f, nape: 2.9f, size: .14f),
    };

    /// <summary>
    /// The sail's base ends at 1.3, exactly on the neck station, so a longer or shorter neck calls
    /// for a new end as well. Its heights peak at 1.1 in the fourth of seven values, halfway along
    /// at about .53, over the middle of the torso. They begin and end at .05 rather than 0, which
    /// leaves a small step at both edges.
    /// </summary>
    public static Animal Dimetrodon { get; } = new()
    {
        Name = "Dimetrodon",
        Plan = BodyPlan.Sprawler,
        Gait = Gait.Crawling,
        Call = new(Timbre.Hiss, 170f),
        Scale = 2.5f,
        Vertebrae = new(4, 3, 9),
        Tail = [new(-1.8f, .25f, .01f, .01f), new(-1.15f, .33f, .06f, .05f), new(-.45f, .47f, .14f, .12f)],
        Torso = [new(0f, .52f, .21f, .19f), new(.55f, .52f, .28f, .27f), new(1.1f, .55f, .24f, .21f)],
        Neck = [new(1.3f, .61f, .19f, .16f)],
        Skull = new()
        {
            At = new(1.46f, .68f),
            Length = .58f,
            Pitch = 6f,
            Scowl = .7f,
            Bluntness = .16f,
            Eye = new(.27f, .42f, 5.2f),
            Teeth = new(9, 9f),
            Top = [32, 40, 39, 35, 29, 20],
            Lip = [0, 2, -2, -4, 0, 0],
            Chin = [26, 26, 21, 17, 14, 12],
            Width = [24, 25, 20, 16, 14, 12],
        },
        Hind = Limb.Sprawled(new(.16f, .48f, 0f), reach: .28f, girth: .14f, toe: .2f, knee: 1f),
        Fore = Limb.Sprawled(new(.18f, .47f, 1.05f), reach: .27f, girth: .125f, toe: .18f, knee: -1f),
        Features =
        [
            new Sail(Body(-.25f), Body(1.3f), .05f, .7f, 1.02f, 1.1f, 1f, .68f, .05f) { Ribs = 14, Scallop = .08f, Thickness = .04f },
        ],
    };

    /// <summary>
    /// The tail's heights climb from .6 at the rump to .66 and fall to .52 at the tip, so it arches
    /// and hangs. One Horn is an ivory tusk on the jaw's side, while the other takes Tissue.Marking
    /// and so does not get the look of horn or ivory. The mane is a Sail too: a deep Scallop breaks
    /// its edge, and it ends at .86, a hair behind the skull joint at .87, to avoid running onto
    /// the head.
    /// </summary>
    public static Animal WildBoar { get; } = new()
    {
        Name = "Wild boar",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Grunt, 185f),
        Scale = 2.4f,
        Vertebrae = new(3, 2, 3),
        Covering = Covering.Down,
        Tail = [new(-.42f, .52f, .012f, .012f), new(-.3f, .66f, .018f, .018f), new(-.22f, .65f, .07f, .07f), new(-.14f, .6f, .17f, .14f)],
        Torso = [new(0f, .59f, .23f, .19f), new(.3f, .6f, .28f, .23f), new(.6f, .63f, .32f, .22f)],
        Neck = [new(.76f, .63f, .26f, .19f)],
        Skull = new()
        {
            At = new(.87f, .62f),
            Length = .5f,
            Pitch = 20f,
            Boniness = .2f,
            Gape = .52f,
            Bluntness = .04f,
            Nostril = .96f,
            JawEnd = .9f,
            Scowl = .6f,
            Eye = new(.34f, .48f, 4.2f),
            Top = [48, 46, 35, 23, 16, 16],
            Chin = [34, 31, 24, 16, 10, 7],
            Width = [32, 31, 24, 15, 11, 12],
        },
        Hind = Limb.Pillar(new(.13f, .58f, 0f), girth: .17f, slimness: .19f, heel: .32f) with { Digits = 2 },
        Fore = Limb.ForePillar(new(.14f, .55f, .58f), girth: .13f, slimness: .25f, heel: .3f) with { Digits = 2 },
        Features =
        [
            new Horn(Head(.72f, .7f), new(.07f, .05f, .05f), .018f) { Curl = new(-.02f, .09f, -.05f), Tissue = Tissue.Ivory },
            new Horn(Head(.1f, .24f), new(.08f, .13f, -.02f), .055f) { Tissue = Tissue.Marking },
            new Sail(Body(0f), Body(.86f), 0f, .06f, .11f, .1f, .03f)
            {
                Ribs = 10,
                Scallop = .5f,
                Sweep = .6f,
                Thickness = .25f,
                Tissue = Tissue.Marking,
            },
        ],
    };

    /// <summary>A crocodile's plated back: low keeled scutes, which rise a little into a double crest along the tail.</summary>
    static Feature[] Scutes(float tailTip, float nape, float size) =>
    [
        new Armour(tailTip, nape, size * 1.9f, .3f) { Across = 9 },
        new Studs(Body(tailTip, .06f), Body(nape, .06f), 26, size * .5f, size * .7f, size * .42f, size * .34f, size * .34f)
        {
            Stoutness = 1.25f,
            Lean = new(0f, 1f, -.8f),
        },
        new Studs(Body(-1.2f, .19f), Body(nape - .3f, .19f), 13, size * .3f, size * .36f, size * .3f) { Stoutness = 1.4f },
    ];
}
