/*
 * Holds the measurements of horned, plated and armoured four-legged animals. Each starts its skull
 * from ParrotBeak or LowBrowser and changes what differs by a with expression. The first figure of
 * a Station is its place along the body, and it grows through Tail, Torso and Neck to the skull's
 * At: in Triceratops -3, -2, -1, 0, 1.1, 2.2, 2.75, 3.15. Keep that order when a station is added
 * or moved.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// Shared by Triceratops, Styracosaurus and Protoceratops. It is computed at each use, so each
    /// animal gets arrays of its own and does not depend on the order in which static members are
    /// initialised. At and Length are left unset without a compiler error, so each animal must give
    /// both. The four profile lists have six entries each, and a list that replaces one, such as
    /// the Top of Protoceratops, keeps to six.
    /// </summary>
    static Skull ParrotBeak => new()
    {
        Pitch = 16f,
        Beak = .76f,
        Gape = .5f,
        Nostril = .7f,
        Boniness = .7f,
        Scowl = .45f,
        Bluntness = .13f,
        JawEnd = .93f,
        Eye = new(.36f, .5f, 4.4f),
        Top = [34, 41, 39, 32, 26, 10],
        Lip = [0, 0, 0, 0, 0, -9],
        Chin = [24, 25, 23, 19, 16, 15],
        Width = [28, 31, 25, 17, 11, 6],
    };

    /// <summary>
    /// Shared by Stegosaurus, Kentrosaurus and Ankylosaurus, under the same rules as ParrotBeak.
    /// Scowl, Bluntness and JawEnd keep the defaults of Skull here. Ankylosaurus replaces Top, Chin
    /// and Width, starting at a width of 54 in place of 20, so a change to those lists does not
    /// reach it, but one to Lip does.
    /// </summary>
    static Skull LowBrowser => new()
    {
        Pitch = 14f,
        Beak = .8f,
        Gape = .45f,
        Nostril = .76f,
        Boniness = .5f,
        Eye = new(.3f, .5f, 6.2f),
        Top = [23, 28, 26, 20, 16, 10],
        Lip = [0, 0, 1, 0, -1, -3],
        Chin = [20, 21, 19, 15, 12, 10],
        Width = [20, 23, 19, 14, 11, 8],
    };

    /// <summary>
    /// At Scale 2 the 6.15 metres from the tail's tip at -3 to the skull at 3.15 become 12.3 world
    /// units. The hind limb's z of 0 puts it at the hips, and the fore limb's 2.1 lies just inside
    /// the torso's last station at 2.2; if the torso changes length, the fore limb must move with
    /// it.
    /// </summary>
    public static Animal Triceratops { get; } = new()
    {
        Name = "Triceratops",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Bellow, 95f) { Rasp = 0.2f },
        Scale = 2f,
        Vertebrae = new(5, 4, 9),
        Ridge = .2f,
        Tail = [new(-3f, 1.35f, .03f, .03f), new(-2f, 1.6f, .22f, .17f), new(-1f, 1.95f, .48f, .4f)],
        Torso = [new(0f, 2f, .8f, .68f), new(1.1f, 1.85f, .98f, .92f), new(2.2f, 1.7f, .78f, .72f)],
        Neck = [new(2.75f, 1.72f, .58f, .52f)],
        Skull = ParrotBeak with { At = new(3.15f, 1.8f), Length = 1.7f },
        Hind = Limb.Pillar(new(.6f, 2.02f, 0f), girth: .64f, slimness: .34f),
        Fore = Limb.ForePillar(new(.63f, 1.55f, 2.1f), girth: .42f, slimness: .45f),
        Features =
        [
            new Frill(1.25f, 1.05f, .12f, .13f, .13f, .13f, .12f, .11f, .1f) { Sweep = .85f },
            new Horn(Head(.38f, .17f), new(.16f, .85f, .75f), .15f) { Curl = new(0f, -.2f, .4f) },
            new Horn(Head(.74f), new(0f, .36f, .17f), .13f),
            new Horn(Head(.24f, .56f), new(.25f, -.18f, -.05f), .12f),
            // Low scutes along the back; spikes there would make it a different animal.
            new Studs(Body(-2.1f), Body(1.8f), 13, .03f, .06f, .05f) { Stoutness = 1.4f },
        ],
    };

    /// <summary>
    /// The features set it apart from Triceratops. The vector of its nose horn, (0, .75, .28), is
    /// about .80 long against .40 there, and the frill's figures after the first two run from .66
    /// down to .09, where those of Triceratops stay between .1 and .13.
    /// </summary>
    public static Animal Styracosaurus { get; } = new()
    {
        Name = "Styracosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Bellow, 132f) { Beats = 1.5f },
        Scale = 2.1f,
        Vertebrae = new(5, 4, 9),
        Ridge = .2f,
        Tail = [new(-2.1f, 1f, .02f, .02f), new(-1.4f, 1.2f, .16f, .12f), new(-.7f, 1.45f, .35f, .29f)],
        Torso = [new(0f, 1.48f, .58f, .49f), new(.8f, 1.37f, .7f, .65f), new(1.55f, 1.25f, .56f, .51f)],
        Neck = [new(1.95f, 1.27f, .42f, .37f)],
        Skull = ParrotBeak with { At = new(2.25f, 1.33f), Length = 1.2f, Eye = new(.35f, .5f, 5f) },
        Hind = Limb.Pillar(new(.43f, 1.5f, 0f), girth: .46f, slimness: .33f),
        Fore = Limb.ForePillar(new(.45f, 1.13f, 1.5f), girth: .3f, slimness: .44f),
        Features =
        [
            new Frill(.85f, .6f, .66f, .6f, .42f, .2f, .12f, .09f) { Sweep = .75f },
            new Horn(Head(.66f), new(0f, .75f, .28f), .125f) { Curl = new(0f, .03f, -.1f) },
            new Horn(Head(.24f, .56f), new(.17f, -.12f, -.04f), .08f),
        ],
    };

    /// <summary>
    /// The smallest here has the largest Scale: 1.71 metres from tail tip to skull, times 2.7, is
    /// about 4.6 units, where a Scale of 2 would give 3.4. Ridge is not set, so it takes the
    /// default of 0.28.
    /// </summary>
    public static Animal Protoceratops { get; } = new()
    {
        Name = "Protoceratops",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Grunt, 310f),
        Scale = 2.7f,
        Vertebrae = new(5, 4, 9),
        Tail = [new(-.95f, .45f, .01f, .008f), new(-.62f, .52f, .095f, .035f), new(-.28f, .58f, .15f, .09f)],
        Torso = [new(0f, .57f, .2f, .16f), new(.26f, .52f, .23f, .21f), new(.52f, .48f, .18f, .16f)],
        Neck = [new(.65f, .5f, .15f, .13f)],
        Skull = ParrotBeak with
        {
            At = new(.76f, .54f),
            Length = .44f,
            Scowl = 0f,
            Eye = new(.36f, .5f, 6.5f),
            Top = [36, 44, 44, 41, 31, 12],
        },
        Hind = Limb.Pillar(new(.14f, .58f, 0f), girth: .16f, slimness: .27f, heel: .26f),
        Fore = Limb.ForePillar(new(.14f, .43f, .5f), girth: .095f, slimness: .4f),
        Features = [new Frill(.3f, .27f) { Sweep = .85f }, new Horn(Head(.26f, .56f), new(.08f, -.04f, -.02f), .04f)],
    };

    /// <summary>
    /// The plates run from -2.95 to 3.05, short of the skull at 3.2. The tail horns stand behind
    /// them at -3.2 and -3.65, still ahead of the tip at -4, so a row drawn further back would run
    /// in among them. Six size figures serve seventeen plates: they rise to 1.15 and fall to .25
    /// along the row, and are not one for each plate.
    /// </summary>
    public static Animal Stegosaurus { get; } = new()
    {
        Name = "Stegosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Lumbering,
        Call = new(Timbre.Bellow, 108f),
        Scale = 2f,
        Vertebrae = new(5, 4, 7),
        Ridge = .4f,
        Tail = [new(-4f, 2f, .04f, .04f), new(-2.9f, 2.05f, .21f, .16f), new(-1.3f, 2.3f, .52f, .36f)],
        Torso = [new(0f, 2.2f, .92f, .62f), new(1f, 1.92f, 1.02f, .8f), new(2f, 1.48f, .66f, .55f)],
        Neck = [new(2.65f, 1.25f, .33f, .27f)],
        Skull = LowBrowser with { At = new(3.2f, 1.22f), Length = .88f },
        Hind = Limb.Pillar(new(.54f, 2.25f, 0f), girth: .64f, slimness: .38f, heel: .15f),
        Fore = Limb.ForePillar(new(.48f, 1.3f, 1.9f), girth: .34f, slimness: .46f),
        Features =
        [
            new Plates(-2.95f, 3.05f, 17, .4f, .85f, 1.15f, 1f, .6f, .25f),
            new Horn(Body(-3.2f, .25f), new(.55f, .9f, -.3f), .11f),
            new Horn(Body(-3.65f, .3f), new(.5f, .6f, -.75f), .1f),
        ],
    };

    /// <summary>
    /// The row changes at the hips, where z is 0: plates go forwards from .05 to 1.9, and the studs
    /// lie behind from -2.55 to -.1, so the two do not overlap. A Stoutness of .1, against 1.4 for
    /// the low scutes of Triceratops, makes spikes of these studs, and the z of -.7 leans them
    /// backwards. The horn at 1.1 sits by the shoulder, near the fore limb's 1.15.
    /// </summary>
    public static Animal Kentrosaurus { get; } = new()
    {
        Name = "Kentrosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Bellow, 165f),
        Scale = 2.2f,
        Vertebrae = new(5, 4, 6),
        Ridge = .4f,
        Tail = [new(-2.7f, 1.25f, .025f, .025f), new(-1.9f, 1.28f, .12f, .09f), new(-.8f, 1.38f, .3f, .22f)],
        Torso = [new(0f, 1.33f, .52f, .38f), new(.6f, 1.17f, .57f, .48f), new(1.2f, .95f, .39f, .34f)],
        Neck = [new(1.62f, .85f, .2f, .16f)],
        Skull = LowBrowser with { At = new(2f, .87f), Length = .56f },
        Hind = Limb.Pillar(new(.33f, 1.36f, 0f), girth: .37f, slimness: .32f, heel: .16f),
        Fore = Limb.ForePillar(new(.3f, .84f, 1.15f), girth: .21f, slimness: .45f),
        Features =
        [
            new Plates(.05f, 1.9f, 7, .5f, .38f, .16f) { Paired = true, Breadth = .38f },
            new Studs(Body(-2.55f, .14f), Body(-.1f, .1f), 7, .6f, .6f, .66f)
            {
                Tissue = Tissue.Horn,
                Stoutness = .1f,
                Lean = new(0f, .2f, -.7f),
            },
            new Horn(Body(1.1f, .4f), new(.6f, .12f, -.3f), .08f) { Curl = new(-.05f, .1f, -.3f) },
        ],
    };

    // Broad and low: the belly nearly brushes the ferns, and the back is a flat shield of scutes with spikes only at its edge.
    public static Animal Ankylosaurus { get; } = new()
    {
        Name = "Ankylosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Lumbering,
        Call = new(Timbre.Grunt, 88f),
        Scale = 2.1f,
        Vertebrae = new(5, 4, 6),
        Ridge = -.3f,
        Tail = [new(-3.5f, 1f, .08f, .09f), new(-2.3f, 1.02f, .13f, .17f), new(-1.1f, 1.1f, .34f, .6f)],
        Torso = [new(0f, 1.15f, .56f, 1.22f), new(1f, 1.1f, .6f, 1.4f), new(1.95f, .98f, .45f, .98f)],
        Neck = [new(2.45f, .9f, .3f, .5f)],
        Skull = LowBrowser with
        {
            At = new(2.75f, .9f),
            Length = .9f,
            Bluntness = .25f,
            Beak = .84f,
            Scowl = .6f,
            Eye = new(.42f, .58f, 5.2f),
            Top = [30, 34, 33, 29, 24, 17],
            Chin = [24, 23, 20, 18, 15, 12],
            Width = [54, 56, 49, 40, 33, 27],
        },
        Hind = Limb.Pillar(new(.78f, 1.1f, 0f), girth: .46f, slimness: .42f),
        Fore = Limb.ForePillar(new(.72f, .86f, 1.85f), girth: .34f, slimness: .5f),
        Features =
        [
            new Armour(-2.6f, 2.7f, .42f, .45f) { Across = 12 },
            new Studs(Body(-1.9f, .06f), Body(2.5f, .06f), 11, .08f, .12f, .09f, .13f, .08f) { Tissue = Tissue.Horn, Stoutness = 1.1f },
            new Studs(Body(-1.1f, .19f), Body(2.45f, .19f), 9, .1f, .14f, .1f, .15f) { Tissue = Tissue.Horn, Stoutness = 1.05f },
            new Studs(Body(-.7f, .32f), Body(2f, .32f), 7, .12f, .16f, .13f) { Tissue = Tissue.Horn, Stoutness = 1f },
            new Studs(Body(-2.2f, .46f), Body(2.4f, .46f), 12, .14f, .3f, .42f, .28f, .4f, .3f) { Tissue = Tissue.Horn, Stoutness = .42f, Lean = new(0f, -.25f, -.35f) },
            new Boss(Body(-3.3f), new(.56f, .28f, .6f)) { Offset = new(0f, -.08f, 0f), BareFrom = 0f, Cracks = 5f },
            new Studs(Body(-3.48f, .5f), Body(-3.1f, .5f), 3, .58f, .62f, .52f) { Tissue = Tissue.Horn, Stoutness = .44f },
            new Studs(Head(.15f, .1f), Head(.62f, .1f), 4, .08f, .05f) { Stoutness = 1.1f },
            new Horn(Head(.1f, .3f), new(.3f, .1f, -.22f), .12f),
            new Horn(Head(.16f, .6f), new(.26f, -.14f, -.14f), .1f),
        ],
    };
}
