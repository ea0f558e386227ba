/*
 * Describes big two-legged hunters as plain measurements, one Animal object for each. The
 * initializers run once, when the class is initialised, and later reads return the same object.
 * The first number of a ring is its place along the body: the tail tip is negative, the first
 * torso ring stands at 0, and neck and skull lie ahead, so the numbers climb from Tail through
 * Torso and Neck to the skull. Limb sockets use another order: side, height, then place along the
 * body. FishEater is a shared skull that three of the animals copy and adjust, so a change to it
 * reaches all three.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// A ring reads as place, height of its centre, half height and half width: the hip ring (0,
    /// 3.1, .95, .66) reaches from 2.15 up to 4.05. The hip socket (.6, 3.1, 0) has the same centre
    /// height and lies .06 inside the ring's side, so move the two together or the leg parts from
    /// the body. Within this family the number in Call falls as the torso deepens: 58 here for a
    /// half height of 1.14, against 128 for the .57 of Ceratosaurus.
    /// </summary>
    public static Animal Tyrannosaurus { get; } = new()
    {
        Name = "Tyrannosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 58f),
        Scale = 2.3f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-6f, 3.05f, .03f, .03f), new(-4.5f, 3.15f, .22f, .16f), new(-2.8f, 3.25f, .47f, .35f), new(-1.2f, 3.22f, .74f, .56f)],
        Torso = [new(0f, 3.1f, .95f, .66f), new(1.25f, 2.92f, 1.14f, .9f), new(2.45f, 3.08f, .95f, .75f)],
        Neck = [new(3.05f, 3.6f, .76f, .6f)],
        Skull = new()
        {
            At = new(3.55f, 3.96f),
            Length = 2.35f,
            Pitch = 7f,
            Scowl = 1f,
            Eye = new(.31f, .47f, 4.2f),
            Teeth = new(10, 10f),
            Top = [29, 37, 34, 30, 28, 23],
            Lip = [0, 2, 1, -2, -2, 0],
            Chin = [28, 29, 24, 18, 16, 14],
            Width = [27, 30, 23, 17, 16, 14],
        },
        Hind = Limb.BirdLeg(new(.6f, 3.1f, 0f), girth: 1.02f, slimness: .23f, toe: 1f, heel: .25f),
        Fore = Limb.Arm(new(.58f, 2.65f, 2.55f), length: 1.15f, girth: .15f, fingers: 2),
        Features =
        [
            new Studs(Head(.5f, .1f), Head(.8f, .1f), 4, .06f, .05f) { Stoutness = 1.1f },
        ],
    };

    /// <summary>
    /// Places on the head run from 0 at the back to 1 at the snout, and a second number moves a
    /// spot off the midline, which gives a feature on both sides. The brow ridges therefore start
    /// at .28, beside the eye at .29, rise to .22 at once and stay low as far as .88. The studs run
    /// from the second tail ring at -3.6 to 2.8, between the last neck ring at 2.62 and the skull
    /// at 2.92, so a longer neck needs a new end for them.
    /// </summary>
    public static Animal Allosaurus { get; } = new()
    {
        Name = "Allosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 92f),
        Scale = 2.6f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-5f, 2.35f, .02f, .02f), new(-3.6f, 2.38f, .14f, .1f), new(-2.2f, 2.42f, .3f, .2f), new(-.9f, 2.4f, .48f, .33f)],
        Torso = [new(0f, 2.3f, .66f, .4f), new(.95f, 2.18f, .72f, .5f), new(1.85f, 2.28f, .56f, .42f)],
        Neck = [new(2.35f, 2.58f, .38f, .29f), new(2.62f, 2.9f, .32f, .25f)],
        Skull = new()
        {
            At = new(2.92f, 3.05f),
            Length = 1.34f,
            Pitch = 9f,
            Scowl = 1f,
            Blaze = .6f,
            Eye = new(.29f, .47f, 4.2f),
            Teeth = new(11, 7.5f),
            Top = [23, 30, 29, 24, 20, 15],
            Lip = [0, 1, 0, -1, -1, 0],
            Chin = [19, 20, 15, 12, 11, 9],
            Width = [19, 21, 16, 12, 11, 9],
        },
        Hind = Limb.BirdLeg(new(.38f, 2.3f, 0f), girth: .64f, slimness: .2f, toe: .68f),
        Fore = Limb.Arm(new(.35f, 2.08f, 1.85f), length: 1.35f, girth: .15f) with { Sickle = .3f },
        Features =
        [
            new Sail(Head(.28f, .13f), Head(.88f, .14f), 0f, .22f, .07f, .05f, .04f, 0f) { Splay = .3f, Thickness = .2f },
            new Studs(Body(-3.6f), Body(2.8f), 26, .05f, .09f, .1f, .09f),
        ],
    };

    /// <summary>
    /// The nose horn has no second number in its spots and so is a single blade on the midline,
    /// while the brow ridges, at .13, come as a pair. The horn's heights peak at .34 in the middle
    /// of seven and return to 0 at both ends, which gives the blade its rounded outline. The ridges
    /// span .22 to .42 so that the eye at .29 stays beneath them; shift all three together.
    /// </summary>
    public static Animal Ceratosaurus { get; } = new()
    {
        Name = "Ceratosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 128f),
        Scale = 2.6f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-3.7f, 1.8f, .02f, .02f), new(-2.8f, 1.82f, .17f, .07f), new(-1.7f, 1.87f, .32f, .15f), new(-.7f, 1.86f, .44f, .26f)],
        Torso = [new(0f, 1.8f, .53f, .32f), new(.75f, 1.72f, .57f, .39f), new(1.45f, 1.8f, .45f, .33f)],
        Neck = [new(1.85f, 2.06f, .33f, .25f)],
        Skull = new()
        {
            At = new(2.2f, 2.32f),
            Length = 1.12f,
            Pitch = 8f,
            Scowl = 1f,
            Eye = new(.29f, .47f, 4.6f),
            Teeth = new(9, 10f),
            Top = [28, 34, 33, 29, 25, 18],
            Lip = [0, 1, 0, -2, -1, 0],
            Chin = [23, 23, 18, 14, 12, 10],
            Width = [20, 22, 17, 13, 12, 10],
        },
        Hind = Limb.BirdLeg(new(.3f, 1.8f, 0f), girth: .51f, slimness: .2f, toe: .54f),
        Fore = Limb.Arm(new(.27f, 1.62f, 1.45f), length: .5f, girth: .1f, fingers: 4),
        Features =
        [
            // The nose horn is a tall, thin blade standing on the middle of the snout, behind the nostrils; over each eye
            // a small, low ridge of bone.
            new Sail(Head(.58f), Head(.9f), 0f, .17f, .3f, .34f, .3f, .17f, 0f) { Thickness = .13f, Sweep = .14f },
            new Sail(Head(.22f, .13f), Head(.42f, .13f), 0f, .045f, .055f, 0f) { Splay = .2f, Thickness = .35f },
        ],
    };

    /// <summary>
    /// The horn starts at .33, just behind the eye at .36, and points mostly sideways, .27 out for
    /// .1 up; its Curl then adds more height and bends the tip upward. The second number of a Body
    /// spot goes round the flank, from 0 on the spine to 1 under the belly. The four stud rows sit
    /// at 0, .17, .3 and .43, and each is shorter than the one above it, from 5.65 long on the
    /// spine to 2.4 on the lowest.
    /// </summary>
    public static Animal Carnotaurus { get; } = new()
    {
        Name = "Carnotaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 108f) { Beats = 1.5f, Rasp = 0.1f },
        Scale = 2.6f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-4.2f, 2.4f, .02f, .02f), new(-3.1f, 2.42f, .14f, .11f), new(-1.9f, 2.44f, .29f, .25f), new(-.8f, 2.4f, .45f, .38f)],
        Torso = [new(0f, 2.32f, .58f, .4f), new(.85f, 2.2f, .64f, .47f), new(1.65f, 2.3f, .54f, .41f)],
        Neck = [new(2.15f, 2.58f, .4f, .32f), new(2.48f, 2.86f, .35f, .28f)],
        Skull = new()
        {
            At = new(2.78f, 2.98f),
            Length = .98f,
            Pitch = 10f,
            Scowl = 1f,
            Bluntness = .17f,
            Eye = new(.36f, .46f, 5.2f),
            Teeth = new(8, 8f),
            Top = [40, 48, 48, 43, 37, 29],
            Lip = [0, 1, -1, -2, 0, 3],
            Chin = [28, 27, 21, 17, 14, 10],
            Width = [28, 30, 26, 21, 19, 17],
        },
        Hind = Limb.BirdLeg(new(.37f, 2.32f, 0f), girth: .62f, slimness: .18f, toe: .6f, heel: .31f),
        // Stubby arms with four blunt fingers.
        Fore = Limb.Arm(new(.36f, 2.05f, 1.65f), length: .32f, girth: .075f, fingers: 4),
        Features =
        [
            new Horn(Head(.33f, .17f), new(.27f, .1f, .02f), .115f) { Curl = new(-.02f, .1f, .02f) },
            new Studs(Body(-3f), Body(2.65f), 20, .05f, .1f, .11f, .1f),
            new Studs(Body(-2.2f, .17f), Body(2.5f, .17f), 14, .04f, .07f, .06f) { Stoutness = 1f },

            // The rows of big round scales down its flanks.
            new Studs(Body(-1.6f, .3f), Body(2.2f, .3f), 12, .06f, .09f, .08f, .06f) { Stoutness = 1.3f },
            new Studs(Body(-.7f, .43f), Body(1.7f, .43f), 9, .05f, .07f, .05f) { Stoutness = 1.4f },
        ],
    };

    /// <summary>
    /// Builds a new Skull on every read, so no two animals share one, and it does not depend on the
    /// order in which the other properties are initialised. At and Length are left out on purpose
    /// of fit: each user has to set both in its own copy. Top, Lip, Chin and Width hold six
    /// stations from the back of the head to the snout; Width narrows to 5 at the fifth and widens
    /// to 7 at the last, which makes the pinched snout with a broader tip.
    /// </summary>
    static Skull FishEater => new()
    {
        Pitch = 10f,
        Scowl = .8f,
        Gape = .2f,
        Nostril = .62f,
        Bluntness = .06f,
        Eye = new(.21f, .46f, 3f),
        Teeth = new(14, 4.8f, .36f),
        Top = [17, 22, 18, 12.5f, 9, 9],
        Lip = [0, 1, 0, -1, 1.5f, -1],
        Chin = [16, 16, 12, 8, 6, 8],
        Width = [13, 14, 9, 6, 5, 7],
    };

    /// <summary>
    /// The back sail begins at -1.9 and the upper tail sail ends at -1.3, so they overlap by .6 and
    /// leave no gap in the outline; keep that overlap when moving either. The back sail has two
    /// peaks, 1.85 and 1.95, with a dip to 1.65 between them. The keel uses 1 as its second number,
    /// which puts it on the underside. The hip socket is .05 lower than the centre of its ring,
    /// 2.25 against 2.3.
    /// </summary>
    public static Animal Spinosaurus { get; } = new()
    {
        Name = "Spinosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 68f),
        Scale = 2.04f,
        Vertebrae = new(3, 3, 8),
        // Short legs under a long body, for wading and swimming rather than running.
        Tail = [new(-6.8f, 2.25f, .04f, .02f), new(-5.2f, 2.3f, .3f, .12f), new(-3.2f, 2.4f, .48f, .26f), new(-1.3f, 2.4f, .66f, .46f)],
        Torso = [new(0f, 2.3f, .82f, .56f), new(1.4f, 2.17f, .95f, .72f), new(2.8f, 2.3f, .76f, .6f)],
        Neck = [new(3.55f, 2.7f, .5f, .4f), new(3.95f, 3.25f, .4f, .32f)],
        Skull = FishEater with { At = new(4.4f, 3.5f), Length = 2.35f, Blaze = .5f },
        Hind = Limb.BirdLeg(new(.52f, 2.25f, 0f), girth: .84f, slimness: .22f, toe: .92f, heel: .25f),
        Fore = Limb.Arm(new(.5f, 2.05f, 2.8f), length: 2f, girth: .24f) with { Sickle = .5f },
        Features =
        [
            new Sail(Body(-1.9f), Body(3.1f), .1f, 1.1f, 1.85f, 1.7f, 1.65f, 1.95f, 1.6f, 0f) { Ribs = 11, Thickness = .12f, Sweep = .08f },
            // The tail is a paddle: tall spines above and a deep keel below, all the way back.
            new Sail(Body(-6.7f), Body(-1.3f), .12f, .55f, .8f, .75f, .5f, .15f) { Ribs = 16, Sweep = .25f },
            new Sail(Body(-6.6f, 1f), Body(-2.6f, 1f), .05f, .35f, .45f, .3f, 0f) { Ribs = 10, Sweep = .3f, Tissue = Tissue.Hide },
            new Sail(Head(.24f), Head(.46f), 0f, .17f, .14f, 0f) { Thickness = .15f },
        ],
    };

    /// <summary>
    /// Takes the eye of FishEater at the same place and changes just its third number, from 3 to
    /// 3.4; an Eye is replaced whole, so the two unchanged numbers must be repeated. Three heights,
    /// 0, .13 and 0, make the small crest a simple peak on the midline. The studs stop at 2.85,
    /// short of the skull at 3.02.
    /// </summary>
    public static Animal Baryonyx { get; } = new()
    {
        Name = "Baryonyx",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 118f) { Breath = 0.25f },
        Scale = 2.5f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-4.5f, 2.05f, .02f, .02f), new(-3.3f, 2.08f, .14f, .09f), new(-2f, 2.12f, .28f, .18f), new(-.85f, 2.12f, .44f, .3f)],
        Torso = [new(0f, 2.05f, .56f, .37f), new(.9f, 1.95f, .62f, .46f), new(1.8f, 2.02f, .5f, .4f)],
        Neck = [new(2.35f, 2.22f, .32f, .26f), new(2.7f, 2.48f, .26f, .21f)],
        Skull = FishEater with { At = new(3.02f, 2.6f), Length = 1.5f, Eye = new(.21f, .46f, 3.4f) },
        Hind = Limb.BirdLeg(new(.35f, 2.05f, 0f), girth: .58f, slimness: .21f, toe: .64f),
        Fore = Limb.Arm(new(.34f, 1.85f, 1.8f), length: 1.45f, girth: .19f) with { Sickle = .55f },
        Features =
        [
            new Sail(Head(.2f), Head(.38f), 0f, .13f, 0f) { Thickness = .2f },
            new Studs(Body(-3.4f), Body(2.85f), 28, .03f, .05f, .05f, .04f) { Stoutness = 1.2f },
        ],
    };

    /// <summary>
    /// Replaces Top, Chin and Width of FishEater with slimmer profiles but keeps its Lip, Teeth,
    /// Pitch, Scowl, Nostril and Bluntness, so an edit to those in FishEater still changes this
    /// head. The new Width keeps the same pinch and flare, 4.5 at the fifth station and 6.5 at the
    /// last.
    /// </summary>
    public static Animal Suchomimus { get; } = new()
    {
        Name = "Suchomimus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Roar, 82f) { Breath = 0.25f },
        Scale = 2.3f,
        Vertebrae = new(3, 3, 8),
        Tail = [new(-5.4f, 2.5f, .03f, .02f), new(-4f, 2.52f, .18f, .11f), new(-2.4f, 2.58f, .36f, .22f), new(-1f, 2.58f, .55f, .37f)],
        Torso = [new(0f, 2.5f, .7f, .45f), new(1.1f, 2.38f, .77f, .56f), new(2.2f, 2.48f, .62f, .48f)],
        Neck = [new(2.85f, 2.75f, .39f, .31f), new(3.25f, 3.1f, .3f, .25f)],
        Skull = FishEater with
        {
            At = new(3.6f, 3.25f),
            Length = 2f,
            Eye = new(.18f, .46f, 2.8f),
            Gape = .18f,
            Top = [14, 18, 12, 8, 7, 8],
            Chin = [13, 13, 8, 6, 4, 6],
            Width = [12, 12, 7, 5, 4.5f, 6.5f],
        },
        Hind = Limb.BirdLeg(new(.43f, 2.5f, 0f), girth: .71f, slimness: .21f, toe: .76f),
        Fore = Limb.Arm(new(.41f, 2.28f, 2.2f), length: 1.6f, girth: .2f) with { Sickle = .45f },
        // A low ridge that swells over the hips and fades into the back and the tail, its spines a little uneven.
        Features =
        [
            new Sail(Body(-3.8f), Body(2.4f), 0f, .07f, .2f, .32f, .37f, .3f, .17f, .07f, 0f) { Ribs = 18, Thickness = .3f, Scallop = .12f },
        ],
    };
}
