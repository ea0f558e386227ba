/*
 * Describes swimming reptiles as measurements in the same layout as the land animals, with
 * flippers in place of legs and arms. A flipper takes its socket and then a vector that points
 * outward, down and back, both as side, height and place along the body. In all four animals the
 * front pair is the larger. Rowing goes with the two broad bodies and Undulating with the two that
 * carry tail flukes, so Gait and tail shape should change together.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// The long neck needs both its three rings, from 2.3 to 3.85, and the 12 in the middle of
    /// Vertebrae, where the other animals here have 3. More bones do not let the head swing
    /// further: CreatureAssembler divides the total head range by how much the rig turns, with 3 as
    /// the least divisor.
    /// </summary>
    public static Animal Plesiosaurus { get; } = new()
    {
        Name = "Plesiosaurus",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Rowing,
        Call = new(Timbre.Moan, 240f),
        Scale = 2.1f,
        Vertebrae = new(4, 12, 5),
        Covering = Covering.Sleek,
        Ridge = .1f,
        Tail = [new(-2.1f, .6f, .02f, .02f), new(-1.4f, .6f, .16f, .13f), new(-.65f, .62f, .36f, .42f)],
        Torso = [new(0f, .62f, .52f, .66f), new(.8f, .62f, .6f, .78f), new(1.65f, .66f, .44f, .54f)],
        // A slender neck carried forward, and a small head: no swan's crook.
        Neck = [new(2.3f, .72f, .23f, .23f), new(3.1f, .84f, .15f, .145f), new(3.85f, .96f, .115f, .11f)],
        Skull = new()
        {
            At = new(4.25f, 1f),
            Length = .68f,
            Pitch = 5f,
            Boniness = .5f,
            Scowl = .4f,
            Bluntness = .14f,
            Eye = new(.35f, .46f, 6f),
            Teeth = new(9, 6.5f),
            Top = [20, 26, 24, 17, 13, 10],
            Chin = [17, 17, 14, 11, 9, 7],
            Width = [19, 23, 20, 15, 12, 10],
        },
        Hind = Limb.Flipper(new(.52f, .45f, -.15f), new(1.5f, -.45f, -.8f), girth: .3f),
        Fore = Limb.Flipper(new(.52f, .47f, 1.4f), new(1.8f, -.5f, -.7f), girth: .34f),
    };

    /// <summary>
    /// The first tail ring drops to a height of .35 from .9 at the next, and this is the bend that
    /// carries the fluke. The lower lobe, on the underside at 1, peaks at 1.05 and the upper at .5.
    /// Both start within .1 of the tail tip at -7, so a change of tail length must move them as
    /// well.
    /// </summary>
    public static Animal Mosasaurus { get; } = new()
    {
        Name = "Mosasaurus",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Roar, 48f),
        Scale = 1.88f,
        Vertebrae = new(4, 3, 9),
        Tail = [new(-7f, .35f, .05f, .03f), new(-5.4f, .9f, .34f, .15f), new(-3.5f, 1.02f, .52f, .34f), new(-1.6f, 1.02f, .78f, .62f)],
        Torso = [new(0f, 1f, .92f, .82f), new(1.7f, 1f, 1f, .94f), new(3.3f, 1.05f, .84f, .78f)],
        Neck = [new(3.9f, 1.1f, .7f, .66f)],
        Skull = new()
        {
            At = new(4.4f, 1.14f),
            Length = 2.8f,
            Pitch = 2f,
            Scowl = 1f,
            Gape = .2f,
            Boniness = .8f,
            Nostril = .78f,
            Eye = new(.27f, .45f, 3.4f),
            Teeth = new(12, 7f),
            Top = [25, 27, 22, 17, 12, 8],
            Lip = [0, 1, 0, -1, -1, 0],
            Chin = [23, 22, 17, 13, 10, 7],
            Width = [23, 23, 18, 13, 9, 6],
        },
        Hind = Limb.Flipper(new(.62f, .6f, -.3f), new(1.45f, -.7f, -1f), girth: .44f),
        Fore = Limb.Flipper(new(.62f, .65f, 3f), new(1.95f, -.85f, -1.15f), girth: .56f),
        Features =
        [
            // The tail bends down into the big lower lobe of its fluke; the upper lobe is the smaller one. The back is smooth.
            new Sail(Body(-6.9f), Body(-4.2f), 0f, .3f, .5f, .28f, .08f, 0f) { Sweep = .6f, Thickness = .13f, Tissue = Tissue.Hide },
            new Sail(Body(-7f, 1f), Body(-3.6f, 1f), .05f, .75f, 1.05f, .55f, .2f, 0f) { Sweep = .75f, Thickness = .22f, Tissue = Tissue.Hide },
        ],
    };

    /// <summary>
    /// There is no Neck: the last torso ring at .75 is followed directly by the skull at 1. The
    /// -1.6 given to TailFin repeats the place of the first tail ring, and the two must stay equal
    /// or the fluke leaves the tail tip. TailFin yields several features, which the spread adds to
    /// the list beside the single back fin.
    /// </summary>
    public static Animal Ichthyosaurus { get; } = new()
    {
        Name = "Ichthyosaurus",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 900f),
        Scale = 2.3f,
        Vertebrae = new(4, 3, 9),
        Covering = Covering.Sleek,
        Ridge = .15f,
        Tail = [new(-1.6f, .42f, .03f, .02f), new(-1.25f, .43f, .08f, .055f), new(-.6f, .44f, .27f, .2f)],
        Torso = [new(0f, .43f, .41f, .32f), new(.4f, .43f, .42f, .34f), new(.75f, .42f, .34f, .28f)],
        Skull = new()
        {
            At = new(1f, .41f),
            Length = 1f,
            Pitch = 3f,
            Boniness = 0f,
            Gape = .3f,
            Bluntness = .04f,
            Nostril = .4f,
            Eye = new(.2f, .62f, 7.5f),
            Teeth = new(11, 2.4f, .5f),
            Top = [31, 24, 11, 5, 3.6f, 2.6f],
            Chin = [21, 15, 8, 4, 3, 2],
            Width = [22, 17, 9, 4.4f, 3.2f, 2.4f],
        },
        Hind = Limb.Flipper(new(.15f, .24f, -.45f), new(.28f, -.17f, -.22f), girth: .075f),
        Fore = Limb.Flipper(new(.24f, .27f, .68f), new(.6f, -.25f, -.36f), girth: .14f),
        Features = [Fin(Body(-.3f), .65f, .45f), .. TailFin(-1.6f, .36f, upper: .58f, lower: .6f)],
    };

    /// <summary>
    /// The middle of the body is more than twice as wide as it is high, 1.08 against .42. Taken as
    /// half sizes, the Carapace reaches 1.25 to each side and so covers that ring, and runs from
    /// -1.37 to 1.47, which leaves the neck at 1.55 and the tail tip at -1.65 free. Lip and Chin
    /// are not set here and stay those of ParrotBeak.
    /// </summary>
    public static Animal Archelon { get; } = new()
    {
        Name = "Archelon",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Rowing,
        Call = new(Timbre.Grunt, 115f),
        Scale = 2.1f,
        Vertebrae = new(2, 3, 2),
        Ridge = 0f,
        Tail = [new(-1.65f, .4f, .02f, .02f), new(-1.25f, .42f, .12f, .2f), new(-.7f, .42f, .32f, .85f)],
        Torso = [new(0f, .42f, .42f, 1.08f), new(.7f, .44f, .38f, .98f), new(1.25f, .5f, .28f, .45f)],
        Neck = [new(1.55f, .56f, .24f, .26f)],
        Skull = ParrotBeak with
        {
            At = new(1.8f, .62f),
            Length = .8f,
            Pitch = 6f,
            Beak = .7f,
            Gape = .36f,
            Boniness = .3f,
            Bluntness = .2f,
            Nostril = .86f,
            Eye = new(.5f, .55f, 7f),
            Top = [31, 36, 35, 31, 24, 12],
            Width = [30, 33, 30, 23, 15, 9],
        },
        Hind = Limb.Flipper(new(.6f, .36f, -.8f), new(.75f, -.12f, -.85f), girth: .28f),
        Fore = Limb.Flipper(new(.7f, .4f, .95f), new(1.9f, -.15f, -.6f), girth: .34f),
        Features = [new Carapace(new(0f, .52f, .05f), new(1.25f, .62f, 1.42f))],
    };
}
