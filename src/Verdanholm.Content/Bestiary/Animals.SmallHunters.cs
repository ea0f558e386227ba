/*
 * Describes lightly built two-legged hunters and their kin, all strutting, as rings, limbs and a
 * skull, with feathers laid on as features. A row of Plumes runs from its first spot to its
 * second, and its two vectors belong to those spots in the same order, as side, height and place
 * along the body; a negative last number points backward. Spots at .5 lie on the side of the tail,
 * halfway between spine and belly. The tail fans are placed by the same numbers as the tail rings
 * and do not follow when a ring is moved, so both have to be edited together.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

/// <summary>The measurements of every animal, a file to each family.</summary>
static partial class Animals
{
    /// <summary>
    /// The sickle claw is added to a copy of the finished leg, so it leaves the other measurements
    /// of BirdLeg alone. The tail fan is listed from the tip forward, -1.7 to -.8, and so its
    /// longer vector, .21 back, comes first and the shorter, .09, second. At the rear it ends at
    /// -1.7 - .21 = -1.91, just past the tail tip at -1.9. Face is mostly upward, .94 against .35
    /// outward, which lays the feathers nearly flat.
    /// </summary>
    public static Animal Velociraptor { get; } = new()
    {
        Name = "Velociraptor",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Screech, 520f),
        Scale = 2.4f,
        Vertebrae = new(6, 4, 12),
        Covering = Covering.Feathers,
        Tail = [new(-1.9f, 1.08f, .012f, .01f), new(-1.2f, 1.03f, .045f, .035f), new(-.5f, 1f, .11f, .08f)],
        Torso = [new(0f, .96f, .2f, .13f), new(.33f, .92f, .22f, .16f), new(.64f, .98f, .165f, .125f)],
        Neck = [new(.81f, 1.11f, .105f, .085f), new(.89f, 1.28f, .08f, .066f)],
        Skull = new()
        {
            At = new(.99f, 1.38f),
            Length = .5f,
            Pitch = 6f,
            Scowl = 1f,
            Eye = new(.3f, .5f, 5.2f),
            Teeth = new(10, 5.5f),
            Top = [18, 25, 24, 19, 16, 14],
            Lip = [0, 2, 0, -1, 0, 1],
            Chin = [15, 16, 13, 10, 9, 7],
            Width = [14, 17, 14, 9, 8, 7],
        },
        Hind = Limb.BirdLeg(new(.12f, .96f, 0f), girth: .2f, slimness: .18f, toe: .22f) with { Sickle = .125f },
        Fore = Limb.Arm(new(.11f, .93f, .6f), length: .62f, girth: .055f),
        Features =
        [
            new Plumes(Head(0f, .06f), Head(.2f, .06f), 4, new(.03f, -.02f, -.17f), new(.02f, .09f, -.19f)) { Breadth = .13f, Segments = 2 },
            new ArmPlumes(.3f) { Count = 8, Quill = Quill.Barred, Coverts = .45f, Reach = .6f, Segments = 3, Breadth = .19f },

            // A fan along the end of the tail.
            new Plumes(Body(-1.7f, .5f), Body(-.8f, .5f), 8, new(.08f, -.01f, -.21f), new(.1f, .015f, -.09f))
            {
                Face = new(.35f, .94f, 0f),
                Quill = Quill.Barred,
                Breadth = .2f,
                Segments = 2,
            },
        ],
    };

    /// <summary>
    /// Here the tail fan is listed the other way, from -1.2 back to -2.05, so the long vector is
    /// the second: the feathers grow from about .30 to .47 and end at -2.51, well past the tail tip
    /// at -2.1. Turning the spots round without the vectors would put the longest feathers at the
    /// front. The mane ends at 1.17, exactly where the skull is set, and has to move with it; its
    /// feathers point down at the first spot and up at the last.
    /// </summary>
    public static Animal Deinonychus { get; } = new()
    {
        Name = "Deinonychus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Screech, 390f),
        Scale = 2.5f,
        Vertebrae = new(4, 4, 9),
        Covering = Covering.Feathers,
        Tail = [new(-2.1f, 1.28f, .015f, .012f), new(-1.4f, 1.23f, .06f, .045f), new(-.6f, 1.2f, .15f, .1f)],
        Torso = [new(0f, 1.15f, .26f, .17f), new(.4f, 1.1f, .3f, .21f), new(.76f, 1.18f, .23f, .17f)],
        Neck = [new(.96f, 1.35f, .155f, .125f), new(1.05f, 1.53f, .125f, .1f)],
        Skull = new()
        {
            At = new(1.17f, 1.64f),
            Length = .6f,
            Pitch = 8f,
            Scowl = 1f,
            Blaze = .8f,
            Eye = new(.31f, .5f, 5.4f),
            Teeth = new(9, 6.5f),
            Top = [22, 29, 28, 23, 18, 13],
            Lip = [0, 2, 0, -1, -1, 0],
            Chin = [17, 17, 13, 10, 9, 8],
            Width = [17, 19, 15, 11, 9, 7],
        },
        Hind = Limb.BirdLeg(new(.16f, 1.15f, 0f), girth: .26f, slimness: .19f, toe: .25f, heel: .25f) with { Sickle = .19f },
        Fore = Limb.Arm(new(.15f, 1.13f, .72f), length: .85f, girth: .075f),
        Features =
        [
            // A mane down the nape, broad wings and a long fan of tail feathers.
            new Plumes(Body(1.02f, .06f), Body(1.17f, .06f), 6, new(.04f, -.07f, -.17f), new(.03f, .08f, -.24f)) { Breadth = .2f, Segments = 2 },
            new ArmPlumes(.42f) { Quill = Quill.Barred, Coverts = .5f, Reach = .55f, Segments = 3, Breadth = .24f },
            new Plumes(Body(-1.2f, .5f), Body(-2.05f, .5f), 7, new(.17f, -.12f, -.22f), new(.07f, -.05f, -.46f))
            {
                Face = new(.35f, .94f, 0f),
                Quill = Quill.Barred,
                Segments = 2,
            },
        ],
    };

    /// <summary>
    /// The skull swells from 15 to 21 in Width at the second station and then tapers to 5, which
    /// gives a broad braincase before a narrow snout, with the eye at .33 in the wide part. Lip is
    /// not set and keeps its default. ArmPlumes gets a size and nothing else, so a change to its
    /// defaults shows here and in Gallimimus, but less in the animals that set their own Quill,
    /// Coverts and Reach. The tail fan starts its last feathers at -1.32, just inside the tip at
    /// -1.35, and carries them on to -1.58.
    /// </summary>
    public static Animal Troodon { get; } = new()
    {
        Name = "Troodon",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Chirp, 760f),
        Scale = 2.4f,
        Vertebrae = new(6, 4, 12),
        Covering = Covering.Down,
        Tail = [new(-1.35f, .95f, .01f, .01f), new(-.85f, .9f, .035f, .03f), new(-.35f, .88f, .09f, .065f)],
        Torso = [new(0f, .85f, .16f, .11f), new(.24f, .83f, .18f, .13f), new(.46f, .89f, .13f, .1f)],
        Neck = [new(.59f, 1.02f, .075f, .062f), new(.65f, 1.2f, .055f, .048f)],
        Skull = new()
        {
            At = new(.72f, 1.3f),
            Length = .33f,
            Pitch = 7f,
            Scowl = .3f,
            Boniness = .5f,
            Eye = new(.33f, .55f, 9.5f),
            Teeth = new(9, 4f),
            Top = [19, 29, 27, 17, 12, 9],
            Chin = [13, 13, 11, 8, 6, 5],
            Width = [15, 21, 17, 10, 7, 5],
        },
        Hind = Limb.BirdLeg(new(.1f, .85f, 0f), girth: .15f, slimness: .16f, toe: .15f, heel: .33f) with { Sickle = .07f },
        Fore = Limb.Arm(new(.085f, .85f, .44f), length: .42f, girth: .038f),
        Features =
        [
            new ArmPlumes(.2f),
            new Plumes(Body(-.9f, .5f), Body(-1.32f, .5f), 5, new(.1f, -.07f, -.14f), new(.04f, -.03f, -.26f)) { Face = new(.6f, .8f, 0f) },
        ],
    };

    // A slight, long-legged hunter of lizards: a slim body, a long, thin tail, a slender neck that runs smoothly out of
    // the back, and a narrow pointed head. It is drawn larger than life, at the height the rules were balanced for.
    public static Animal Compsognathus { get; } = new()
    {
        Name = "Compsognathus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Chirp, 1250f),
        Scale = 4.2f,
        Vertebrae = new(6, 4, 12),
        Covering = Covering.Feathers,
        Tail =
        [
            new(-.84f, .33f, .005f, .005f), new(-.6f, .33f, .012f, .011f), new(-.36f, .325f, .024f, .021f),
            new(-.14f, .318f, .045f, .038f),
        ],
        Torso = [new(0f, .31f, .068f, .05f), new(.11f, .303f, .074f, .056f), new(.2f, .318f, .058f, .046f)],
        Neck = [new(.26f, .345f, .04f, .034f), new(.305f, .385f, .032f, .028f), new(.335f, .43f, .028f, .025f)],
        Skull = new()
        {
            At = new(.36f, .46f),
            Length = .135f,
            Pitch = 10f,
            Scowl = .45f,
            Boniness = .45f,
            Bluntness = .07f,
            Eye = new(.3f, .52f, 8f),
            Teeth = new(8, 3.5f),
            Top = [22, 27, 24, 17, 12, 7],
            Lip = [0, 1, 0, -1, 0, 1],
            Chin = [14, 14, 11, 8, 6, 4],
            Width = [15, 17, 12, 8, 6, 4],
        },
        Hind = Limb.BirdLeg(new(.04f, .31f, 0f), girth: .06f, slimness: .2f, toe: .07f, heel: .36f),
        Fore = Limb.Arm(new(.04f, .295f, .19f), length: .12f, girth: .014f, fingers: 2),
        Features =
        [
            // A coat of short, soft feathers with a tuft at the end of the tail; no wing to speak of.
            new ArmPlumes(.045f) { Count = 4, Quill = Quill.Coat, Segments = 2 },
            new Plumes(Body(-.82f, .5f), Body(-.66f, .5f), 3, new(.007f, 0f, -.065f), new(.012f, .003f, -.045f))
            {
                Face = new(.15f, 1f, 0f),
                Quill = Quill.Coat,
                Breadth = .22f,
                Segments = 2,
            },
        ],
    };

    /// <summary>
    /// Sets no Covering and has no plumes, unlike the other animals of this family, so its skin is
    /// whatever Animal takes by default. The crest spots have second numbers of .1 and .13, which
    /// put a blade on each side of the midline, slightly further apart toward the snout. The nine
    /// heights reach .11 early and then fall in small steps to 0, so the crest fades out at .9
    /// instead of ending in an edge. Lip goes from -2 to 2 and back to -1 over the last three
    /// stations, which notches the upper jaw near its tip.
    /// </summary>
    public static Animal Dilophosaurus { get; } = new()
    {
        Name = "Dilophosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Screech, 270f),
        Scale = 2.3f,
        Vertebrae = new(6, 4, 12),
        Tail = [new(-3.3f, 1.68f, .015f, .012f), new(-2.2f, 1.65f, .08f, .06f), new(-.85f, 1.66f, .22f, .15f)],
        Torso = [new(0f, 1.6f, .36f, .23f), new(.6f, 1.53f, .39f, .28f), new(1.15f, 1.62f, .29f, .22f)],
        Neck = [new(1.5f, 1.85f, .18f, .145f), new(1.67f, 2.15f, .145f, .12f)],
        Skull = new()
        {
            At = new(1.85f, 2.32f),
            Length = .84f,
            Pitch = 9f,
            Scowl = .9f,
            Eye = new(.27f, .52f, 4.8f),
            Teeth = new(10, 7f),
            Top = [20, 26, 24, 20, 16, 12],
            Lip = [0, 1, -1, -2, 2, -1],
            Chin = [17, 17, 13, 10, 8, 9],
            Width = [15, 17, 14, 10, 8, 8],
        },
        Hind = Limb.BirdLeg(new(.21f, 1.6f, 0f), girth: .39f, slimness: .18f, toe: .42f, heel: .3f),
        Fore = Limb.Arm(new(.19f, 1.52f, 1.12f), length: .85f, girth: .085f),
        Features =
        [
            // Two thin, low blades from above the eyes to the nostrils, tallest over the cheek window.
            new Sail(Head(.25f, .1f), Head(.9f, .13f), 0f, .085f, .11f, .11f, .095f, .075f, .05f, .025f, 0f)
            {
                // Leans the blades outward, away from each other. Splay is set on sails that stand
                // off the midline, as on the brow ridges of Allosaurus and Ceratosaurus; the
                // single sails along the spine do without it.
                Splay = .18f,
                Thickness = .035f,
            },
        ],
    };

    /// <summary>
    /// Beak is set and Teeth is not. The last Lip value drops to -9, which pulls the upper beak
    /// down into a hook, and JawEnd at .92 stops the lower jaw short of the snout to leave the hook
    /// room. The crest climbs slowly to .155 at the fifth of its seven heights and falls from .14
    /// to 0 in the last step, so its front is steep; its Sweep is negative, against the positive
    /// values of the other swept sails. The second vector of the tail fan rises .2 for .4 back, so
    /// the feathers at the tip stand up.
    /// </summary>
    public static Animal Oviraptor { get; } = new()
    {
        Name = "Oviraptor",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Squawk, 610f) { Beats = 2f },
        Scale = 2.4f,
        Vertebrae = new(6, 4, 12),
        Covering = Covering.Feathers,
        Tail = [new(-.85f, .98f, .015f, .015f), new(-.55f, .91f, .055f, .045f), new(-.27f, .87f, .12f, .09f)],
        Torso = [new(0f, .85f, .2f, .14f), new(.22f, .85f, .22f, .16f), new(.42f, .94f, .15f, .12f)],
        Neck = [new(.53f, 1.03f, .095f, .078f), new(.6f, 1.14f, .075f, .062f)],
        Skull = new()
        {
            At = new(.68f, 1.22f),
            Length = .29f,
            Pitch = 8f,
            Beak = .56f,
            Boniness = .4f,
            Bluntness = .2f,
            Nostril = .68f,
            Gape = .36f,
            Eye = new(.34f, .55f, 9f),
            JawEnd = .92f,
            Top = [28, 37, 38, 35, 27, 10],
            Lip = [0, 0, 1, 2, -1, -9],
            Chin = [20, 22, 24, 23, 20, 17],
            Width = [21, 25, 22, 17, 12, 8],
        },
        Hind = Limb.BirdLeg(new(.12f, .84f, 0f), girth: .17f, slimness: .16f, toe: .17f, heel: .31f),
        Fore = Limb.Arm(new(.11f, .92f, .4f), length: .5f, girth: .045f),
        Features =
        [
            new Sail(Head(.08f), Head(.9f), 0f, .085f, .12f, .145f, .155f, .14f, 0f) { Thickness = .12f, Sweep = -.1f },
            // Barred wings over a showy fan at the end of a short tail.
            new ArmPlumes(.3f) { Quill = Quill.Barred, Coverts = .55f, Reach = .6f, Segments = 3, Breadth = .24f },
            new Plumes(Body(-.6f, .5f), Body(-.84f, .5f), 6, new(.24f, -.08f, -.16f), new(.03f, .2f, -.4f))
            {
                Face = new(.4f, .85f, .3f),
                Breadth = .2f,
                Segments = 3,
            },
        ],
    };

    /// <summary>
    /// The neck is nearly upright: from the first ring to the last it climbs .78, from 2.27 to
    /// 3.05, and moves only .18 forward. The skull at (1.6, 3.2) continues that line, so a change
    /// to the last neck ring should be carried over to it. As with Oviraptor, a Beak is given and
    /// no Teeth. The tail fan begins at -2, and its feathers lengthen from about .21 to .32 toward
    /// -2.7, so the longest end at -3.02, beyond the tail tip at -2.8.
    /// </summary>
    public static Animal Gallimimus { get; } = new()
    {
        Name = "Gallimimus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Squawk, 340f),
        Scale = 2.1f,
        Vertebrae = new(6, 4, 12),
        Covering = Covering.Down,
        Tail = [new(-2.8f, 2f, .015f, .012f), new(-1.8f, 1.98f, .08f, .06f), new(-.7f, 1.97f, .22f, .16f)],
        Torso = [new(0f, 1.92f, .37f, .25f), new(.5f, 1.9f, .41f, .3f), new(1f, 2.02f, .27f, .21f)],
        Neck = [new(1.32f, 2.27f, .13f, .11f), new(1.44f, 2.7f, .09f, .08f), new(1.5f, 3.05f, .075f, .068f)],
        Skull = new()
        {
            At = new(1.6f, 3.2f),
            Length = .5f,
            Pitch = 6f,
            Beak = .58f,
            Boniness = .3f,
            Nostril = .8f,
            Gape = .34f,
            Eye = new(.3f, .55f, 8f),
            Top = [19, 27, 24, 15, 10, 7],
            Chin = [13, 13, 11, 8, 6, 4],
            Width = [15, 19, 16, 11, 9, 8],
        },
        Hind = Limb.BirdLeg(new(.22f, 1.92f, 0f), girth: .35f, slimness: .15f, toe: .3f, heel: .35f),
        Fore = Limb.Arm(new(.18f, 1.93f, .95f), length: .9f, girth: .06f),

        // Feathered like an ostrich: wings of plumes on the arms, and a short fan at the tail.
        Features =
        [
            new ArmPlumes(.34f),
            new Plumes(Body(-2f, .5f), Body(-2.7f, .5f), 5, new(.1f, -.05f, -.18f), new(.04f, -.02f, -.32f)) { Face = new(.6f, .8f, 0f) },
        ],
    };
}
