/*
 * Defines five swimmers and the small builders that give them their fins. RayedFin makes paired
 * fins from a flipper, Fin makes a swept sail from a spot on the body, and TailFin joins two such
 * sails into an upper and a lower lobe, which the animals spread into Features. SharkHead is the
 * common skull for three of them. No swimmer here sets a Neck, so the skull follows straight on
 * the last torso station.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// At and Length come from the animal that uses it. Nostril is set to Skull.None because merely
    /// leaving it out would give the skull's own default instead.
    /// </summary>
    static Skull SharkHead => new()
    {
        Boniness = 0f,
        Nostril = Skull.None,
        Gape = .3f,
        JawEnd = .8f,
        Bluntness = .25f,
        Eye = new(.55f, .66f, 4.6f),
        Teeth = new(7, 6f),
        Top = [50, 47, 41, 33, 24, 16],
        Lip = [-6, -8, -8, -5, 0, 4],
        Chin = [38, 35, 30, 24, 16, 6],
        Width = [36, 35, 31, 26, 19, 12],
    };

    /// <summary>
    /// The armour runs from .7, inside the torso, to 3, past the snout, which ends near 2.85 (At
    /// 1.5 plus Length 1.35). That covers the whole head and the joint behind it, so a longer skull
    /// needs a longer plate.
    /// </summary>
    public static Animal Dunkleosteus { get; } = new()
    {
        Name = "Dunkleosteus",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 110f),
        Scale = 2.1f,
        Vertebrae = new(8, 0, 9),
        Covering = Covering.Sleek,
        Tail = [new(-3.3f, 1.05f, .05f, .03f), new(-2.5f, .98f, .22f, .13f), new(-1.2f, .95f, .6f, .4f)],
        Torso = [new(0f, .95f, .88f, .66f), new(.8f, .95f, .95f, .74f)],
        Skull = new()
        {
            At = new(1.5f, .95f),
            Length = 1.35f,
            Bluntness = .36f,
            Gape = .3f,
            Scowl = 1f,
            Nostril = Skull.None,
            Boniness = .7f,
            Eye = new(.6f, .55f, 7f),
            Teeth = new(3, 22f, .55f),
            Top = [72, 70, 63, 55, 45, 38],
            Lip = [-4, -4, -6, -4, -2, -2],
            Chin = [54, 52, 47, 41, 35, 30],
            Width = [51, 50, 47, 42, 37, 33],
        },
        Hind = RayedFin(new(.35f, .45f, -.8f), new(.5f, -.35f, -.5f), .2f),
        Fore = RayedFin(new(.6f, .5f, .8f), new(1.15f, -.42f, -.8f), .36f),
        Features =
        [
            new Armour(.7f, 3f, .78f, 0f) { Across = 3, Bare = .9f },
            Fin(Body(-1.2f), 1.3f, .7f),
            .. TailFin(-3.3f, .85f, 1.2f, .85f),
        ],
    };

    /// <summary>
    /// The teeth sit on the coil under the jaw, so the row copied from SharkHead is cleared with
    /// default. The paired fins call Limb.Flipper directly and therefore do without the rays that
    /// RayedFin would add. The gills at 1.12 fall between the last torso station at .9 and the
    /// skull joint at 1.7.
    /// </summary>
    public static Animal Helicoprion { get; } = new()
    {
        Name = "Helicoprion",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 160f),
        Scale = 2.1f,
        Vertebrae = new(8, 0, 9),
        Covering = Covering.Sleek,
        Tail = [new(-3.1f, .72f, .05f, .03f), new(-2.4f, .68f, .15f, .11f), new(-1.2f, .66f, .44f, .34f)],
        Torso = [new(0f, .66f, .64f, .52f), new(.9f, .66f, .64f, .52f)],
        Skull = SharkHead with { At = new(1.7f, .66f), Length = 1.25f, Teeth = default, JawEnd = .86f },
        Hind = Limb.Flipper(new(.25f, .35f, -1f), new(.36f, -.22f, -.36f), girth: .14f),
        Fore = Limb.Flipper(new(.42f, .4f, .95f), new(1.15f, -.38f, -.75f), girth: .3f),
        Features =
        [
            new Coil(Head(.74f, 1f), new(0f, .1f, .2f), .14f) { Flatness = .55f, Teeth = 16 },
            new Gills(1.12f, .11f, 5), Fin(Body(-.45f), 1.1f, .9f), .. TailFin(-3.1f, .65f, 1.2f, .85f),
        ],
    };

    /// <summary>
    /// More than half the skull is saw: Width falls from 21 to 5.5 by the third value and then
    /// hardly changes. JawEnd at .3 stops the jaw before the teeth of the saw begin at .38; these
    /// are fractions of the skull's length, as Head spots are. The two back fins stand on the tail,
    /// with bases from -1.6 to -1.15 and from -.6 to -.05, so they do not overlap.
    /// </summary>
    public static Animal Onchopristis { get; } = new()
    {
        Name = "Onchopristis",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 260f),
        Scale = 2.1f,
        Vertebrae = new(4, 3, 9),
        Covering = Covering.Sleek,
        Tail = [new(-2.6f, .38f, .03f, .02f), new(-1.9f, .33f, .11f, .1f), new(-.9f, .32f, .24f, .27f)],
        Torso = [new(0f, .32f, .31f, .42f), new(.6f, .31f, .29f, .52f), new(1.05f, .29f, .24f, .48f)],
        Skull = new()
        {
            At = new(1.35f, .27f),
            Length = 2f,
            Boniness = 0f,
            Gape = .12f,
            JawEnd = .3f,
            Bluntness = .04f,
            Nostril = .26f,
            Eye = new(.13f, .42f, 2.6f),
            Top = [13, 8, 2.4f, 1.8f, 1.6f, 1.4f],
            Chin = [7, 5, 2, 1, 1, 1],
            Width = [21, 14, 5.5f, 4.6f, 4.2f, 4],
        },
        Hind = Limb.Flipper(new(.28f, .2f, -.4f), new(.48f, -.08f, -.4f), girth: .22f),
        Fore = Limb.Flipper(new(.4f, .22f, .75f), new(.85f, -.1f, -.55f), girth: .42f),
        Features =
        [
            new Studs(Head(.38f, .64f), Head(.96f, .64f), 11, .13f, .16f, .14f)
            {
                // The sideways part of Lean, 3, far outweighs the backward .6, so the teeth stick
                // out from the edges of the snout instead of standing up from its surface.
                Tissue = Tissue.Ivory,
                Stoutness = .22f,
                Lean = new(3f, 0f, -.6f),
            },
            Fin(Body(-.6f), .55f, .45f), Fin(Body(-1.6f), .45f, .36f), .. TailFin(-2.6f, .5f, .62f, .3f),
        ],
    };

    /// <summary>
    /// Builds its long fins as plain Sails, because Fin allows only one peak and the back fin has
    /// to run level from the tail tip at -1.4 to .4. The lower fin starts at the same tip, so the
    /// two meet there. Ribs are matched to length: 24 over 1.8 and 12 over .85 give nearly equal
    /// spacing.
    /// </summary>
    public static Animal Xenacanthus { get; } = new()
    {
        Name = "Xenacanthus",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 420f),
        Scale = 2.6f,
        Vertebrae = new(8, 0, 9),
        Covering = Covering.Sleek,
        Tail = [new(-1.4f, .18f, .008f, .006f), new(-.95f, .18f, .055f, .035f), new(-.45f, .18f, .115f, .085f)],
        Torso = [new(0f, .18f, .15f, .125f), new(.4f, .18f, .16f, .135f)],
        Skull = SharkHead with { At = new(.65f, .18f), Length = .33f, JawEnd = .93f, Eye = new(.56f, .6f, 6.5f) },
        Hind = RayedFin(new(.07f, .1f, -.25f), new(.17f, -.08f, -.15f), .055f),
        Fore = RayedFin(new(.1f, .11f, .42f), new(.3f, -.09f, -.18f), .085f),
        Features =
        [
            new Horn(Head(.1f), new(0f, .24f, -.32f), .018f), new Gills(.5f, .03f, 5),
            new Sail(Body(-1.4f), Body(.4f), .01f, .1f, .09f, .1f, .09f, 0f) { Ribs = 24, Sweep = .6f, Tissue = Tissue.Hide },
            new Sail(Body(-1.4f, 1f), Body(-.55f, 1f), .01f, .09f, .07f, 0f) { Ribs = 12, Sweep = .6f, Tissue = Tissue.Hide },
        ],
    };

    /// <summary>
    /// Keeps SharkHead's Top but replaces Lip, Chin and Width for a deeper, broader jaw, and clears
    /// the teeth. Both tail lobes are 2.3 high, unlike the uneven pairs of the other swimmers that
    /// use TailFin, and the ray counts passed to Fin and TailFin become ribs.
    /// </summary>
    public static Animal Leedsichthys { get; } = new()
    {
        Name = "Leedsichthys",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Moan, 44f),
        Scale = 1.8f,
        Vertebrae = new(8, 0, 9),
        Covering = Covering.Sleek,
        Tail = [new(-6.2f, 1.6f, .12f, .05f), new(-5f, 1.6f, .36f, .2f), new(-2.5f, 1.6f, 1.1f, .7f)],
        Torso = [new(0f, 1.6f, 1.55f, 1.1f), new(1.8f, 1.6f, 1.58f, 1.18f)],
        Skull = SharkHead with
        {
            At = new(3.2f, 1.6f),
            Length = 2.9f,
            JawEnd = 1f,
            Gape = .25f,
            Bluntness = .3f,
            Teeth = default,
            Eye = new(.62f, .6f, 4.6f),
            Lip = [-8, -8, -6, -3, 0, 2],
            Chin = [46, 43, 38, 31, 23, 15],
            Width = [38, 37, 34, 30, 25, 20],
        },
        Hind = RayedFin(new(.55f, .65f, -1.5f), new(.6f, -.5f, -.7f), .24f),
        Fore = RayedFin(new(.95f, .95f, 2.2f), new(2.9f, -.8f, -1.7f), .52f),
        Features = [new Gills(2.85f, .6f, 1), Fin(Body(-1.4f), 1.8f, 1.35f, 9), .. TailFin(-6.2f, 1.3f, 2.3f, 2.3f, 8)],
    };

    /// <summary>
    /// Adds rays to a copy of the flipper and changes nothing else. The callers' reach vectors have
    /// negative y and z, which points the fins down and back.
    /// </summary>
    static Limb RayedFin(Vector3 socket, Vector3 reach, float girth) => Limb.Flipper(socket, reach, girth) with { HasRays = true };

    /// <summary>A swept-back fin whose base runs forwards from a spot.</summary>
    static Sail Fin(Spot rear, float length, float height, int rays = 0) =>
        new(rear, rear with { Along = rear.Along + length }, 0f, height, height * .62f, 0f)
        {
            // The sail's four heights are 0, height, .62 of height and 0, so it rises steeply at
            // the rear and slopes down to the front: a height of .7 gives 0, .7, .434, 0. Sweep
            // happens to share the .62 but is separate, and TailFin replaces it without touching
            // the heights.
            Sweep = .62f,
            Ribs = rays,
            Tissue = Tissue.Hide,
        };

    /// <summary>
    /// Both lobes share one base, from tipZ forwards by length; the 1 in the second Body spot puts
    /// the lower lobe on the underside. With -3.3 and .85 the base ends at -2.45. The callers pass
    /// their first Tail station as tipZ, and nothing ties the two together, so a moved tail tip
    /// must be changed in both places.
    /// </summary>
    static Sail[] TailFin(float tipZ, float length, float upper, float lower, int rays = 0) =>
        [Fin(Body(tipZ), length, upper, rays) with { Sweep = .75f }, Fin(Body(tipZ, 1f), length, lower, rays) with { Sweep = .75f }];
}
