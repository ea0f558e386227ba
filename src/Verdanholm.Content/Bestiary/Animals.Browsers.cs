/*
 * Defines land animals on two and four legs, from a slim runner to long-necked giants, as static
 * data built once when the class is initialised. Relatives start from a shared skull, DuckBill or
 * Sauropod, and adjust it through a with expression, while OnAllFours turns a finished two-legged
 * animal into a four-legged one. Initialisers in this part run in textual order, so an animal
 * derived from another has to stand below it. Body stations run from the tail tip at negative z,
 * through the hips at zero, forward to the skull joint at At.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// Builds a fresh skull at each use, since the arrow makes it a computed property, so
    /// initialisers can read it wherever it stands. At and Length are left for the animal to
    /// supply. A with expression swaps a whole profile list, not one entry, so a replacement needs
    /// all six values again.
    /// </summary>
    static Skull DuckBill => new()
    {
        Pitch = 20f,
        Beak = .82f,
        Boniness = .45f,
        Gape = .48f,
        Nostril = .74f,
        Eye = new(.28f, .48f, 5.4f),
        Top = [24, 31, 29, 22, 13, 8],
        Lip = [0, 0, 0, -1, -3, -4],
        Chin = [21, 24, 22, 17, 13, 11],
        Width = [17, 20, 17, 13, 15, 17],
    };

    /// <summary>
    /// The first row of studs runs from near the midline (.05) round towards the side (.42) across
    /// the back of the head, while the next two hold one height and run forwards. The numbers after
    /// a row's count set sizes along it and may be fewer than its studs: the first row has five
    /// studs but three sizes.
    /// </summary>
    public static Animal Pachycephalosaurus { get; } = new()
    {
        Name = "Pachycephalosaurus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Grunt, 210f) { Rasp = -0.25f },
        Scale = 2.4f,
        Vertebrae = new(4, 3, 6),
        // A slim runner's body: shallow-chested, with the tail held out straight and stiff behind it.
        Tail = [new(-2.5f, 1.42f, .015f, .012f), new(-1.6f, 1.42f, .08f, .06f), new(-.65f, 1.42f, .21f, .17f)],
        Torso = [new(0f, 1.38f, .33f, .26f), new(.48f, 1.33f, .35f, .29f), new(.95f, 1.4f, .25f, .21f)],
        Neck = [new(1.22f, 1.55f, .17f, .145f)],
        Skull = new()
        {
            At = new(1.45f, 1.72f),
            Length = .66f,
            Pitch = 20f,
            Beak = .85f,
            Gape = .48f,
            Scowl = .5f,
            Boniness = .6f,
            Eye = new(.47f, .72f, 5.6f),
            Top = [32, 40, 39, 30, 19, 10],
            Chin = [20, 21, 19, 15, 11, 7],
            Width = [25, 30, 26, 17, 11, 7],
        },
        Hind = Limb.BirdLeg(new(.24f, 1.35f, 0f), girth: .3f, slimness: .2f, toe: .3f),
        Fore = Limb.Arm(new(.19f, 1.26f, .9f), length: .36f, girth: .045f, fingers: 5),
        Features =
        [
            new Boss(Head(.3f), new(.19f, .24f, .25f)) { Offset = new(0f, -.07f, -.025f), BareFrom = .52f, Cracks = 22f },
            new Studs(Head(0f, .05f), Head(.08f, .42f), 5, .15f, .15f, .1f)
            {
                Tissue = Tissue.Horn,
                Stoutness = .4f,
                Lean = new(0f, .2f, -.7f),
            },
            new Studs(Head(.1f, .3f), Head(.36f, .3f), 5, .09f, .075f) { Tissue = Tissue.Horn },
            new Studs(Head(.68f, .14f), Head(.82f, .14f), 3, .07f, .05f) { Tissue = Tissue.Horn, Stoutness = .45f },
        ],
    };

    /// <summary>
    /// Also the source for GrazingParasaurolophus, so a change here to Scale, Ridge, Tail or
    /// Features reaches the grazing animal too, while a change to the limbs, gait or call does not.
    /// The crest is anchored to a Head spot rather than to a height, which lets it follow the skull
    /// when OnAllFours lowers it.
    /// </summary>
    public static Animal Parasaurolophus { get; } = new()
    {
        Name = "Parasaurolophus",
        Plan = BodyPlan.Biped,
        Gait = Gait.Striding,
        Call = new(Timbre.Trumpet, 135f),
        Scale = 2.1f,
        Vertebrae = new(5, 4, 9),
        Ridge = .45f,
        Tail = [new(-4.6f, 2.3f, .03f, .02f), new(-3.2f, 2.42f, .24f, .11f), new(-1.3f, 2.6f, .6f, .3f)],
        Torso = [new(0f, 2.55f, .9f, .52f), new(1f, 2.45f, 1f, .66f), new(2f, 2.5f, .68f, .48f)],
        Neck = [new(2.6f, 2.78f, .4f, .28f), new(2.9f, 3.35f, .29f, .21f)],
        Skull = DuckBill with { At = new(3.22f, 3.75f), Length = 1.25f },
        Hind = Limb.BirdLeg(new(.48f, 2.55f, 0f), girth: .7f, slimness: .24f, toe: .55f, heel: .24f) with { HasHooves = true },
        Fore = Limb.HoofedArm(new(.38f, 2.25f, 2f), length: 1.5f, girth: .2f),
        Features = [new Tendril(Head(.66f), new(0f, 1.45f, -1.5f), new(0f, -.62f, -.55f), .11f, .17f, .14f, .135f) { Flatness = .7f }],
    };

    /// <summary>
    /// Must stay below Parasaurolophus: read earlier, that property would still be unset and the
    /// failure would stop the whole class from initialising. OnAllFours needs at least three torso
    /// stations and keeps just the first three. It lowers the second from 2.45 to 2.32 and the
    /// third from 2.5 to 2.12, then drops neck and skull by the same .5, so the head goes from 3.75
    /// to 3.25 and stays on its neck. Name is carried over, so it cannot tell the two animals
    /// apart.
    /// </summary>
    public static Animal GrazingParasaurolophus { get; } = OnAllFours(Parasaurolophus);

    /// <summary>
    /// Takes only Boniness, Gape, Nostril and Eye from DuckBill; the other values are replaced. The
    /// stud row starts at -3.3, well ahead of the tail tip at -4.4, and ends at 3.2, just behind
    /// the skull joint at 3.35. These ends are plain numbers, so they have to be moved by hand if
    /// the stations change.
    /// </summary>
    public static Animal Iguanodon { get; } = new()
    {
        Name = "Iguanodon",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Bellow, 120f) { Beats = 1f },
        Scale = 2.1f,
        Vertebrae = new(5, 4, 9),
        Ridge = .4f,
        Tail = [new(-4.4f, 2.1f, .03f, .02f), new(-3f, 2.3f, .25f, .14f), new(-1.3f, 2.48f, .6f, .36f)],
        Torso = [new(0f, 2.42f, .88f, .58f), new(1.1f, 2.2f, 1f, .76f), new(2.2f, 2.1f, .72f, .56f)],
        Neck = [new(2.85f, 2.3f, .45f, .34f)],
        Skull = DuckBill with
        {
            At = new(3.35f, 2.7f),
            Length = 1.22f,
            Pitch = 22f,
            Beak = .84f,
            Lip = [0, 0, 0, 0, 0, -2],
            Top = [28, 34, 30, 26, 22, 14],
            Chin = [24, 26, 23, 18, 14, 12],
            Width = [21, 22, 18, 14, 12, 11],
        },
        Hind = Limb.Pillar(new(.52f, 2.42f, 0f), girth: .72f, slimness: .26f, heel: .23f),
        Fore = Limb.ForePillar(new(.46f, 1.85f, 2.15f), girth: .33f, slimness: .36f) with { Sickle = .36f },
        Features = [new Studs(Body(-3.3f), Body(3.2f), 26, .03f, .06f, .06f, .045f) { Tissue = Tissue.Display, Stoutness = 1.1f }],
    };

    /// <summary>
    /// The sail's seven heights start and end at 0, so it meets the back at both ends, and the
    /// tallest, .95, is the fifth, which puts the peak ahead of the middle. Its base runs from -3
    /// on the tail to 2.1, between the last torso station at 1.8 and the neck at 2.35.
    /// </summary>
    public static Animal Ouranosaurus { get; } = new()
    {
        Name = "Ouranosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Trumpet, 175f),
        Scale = 2.1f,
        Vertebrae = new(5, 4, 9),
        Ridge = .45f,
        Tail = [new(-3.6f, 1.75f, .03f, .02f), new(-2.4f, 1.9f, .2f, .1f), new(-1f, 2.02f, .46f, .27f)],
        Torso = [new(0f, 1.98f, .68f, .45f), new(.9f, 1.8f, .77f, .57f), new(1.8f, 1.68f, .54f, .42f)],
        Neck = [new(2.35f, 1.85f, .3f, .22f)],
        Skull = DuckBill with { At = new(2.8f, 2.22f), Length = 1.05f, Pitch = 20f },
        Hind = Limb.Pillar(new(.4f, 1.98f, 0f), girth: .56f, slimness: .25f, heel: .23f),
        Fore = Limb.ForePillar(new(.34f, 1.48f, 1.75f), girth: .23f, slimness: .36f),
        Features =
        [
            new Sail(Body(-3f), Body(2.1f), 0f, .35f, .6f, .7f, .95f, .85f, 0f) { Ribs = 16, Thickness = .14f },
            new Boss(Head(.42f), new(.07f, .06f, .1f)),
        ],
    };

    /// <summary>
    /// Like DuckBill, a new skull at each use that still lacks At and Length. It carries teeth, so
    /// a toothless relative has to clear them itself.
    /// </summary>
    static Skull Sauropod => new()
    {
        Pitch = 14f,
        Boniness = .4f,
        Bluntness = .16f,
        Gape = .36f,
        Nostril = .62f,
        Eye = new(.27f, .52f, 6f),
        Teeth = new(5, 4f, .72f),
        Top = [25, 34, 33, 24, 18, 15],
        Lip = [0, 2, 1, -1, -1, -1],
        Chin = [21, 21, 18, 15, 14, 12],
        Width = [21, 24, 21, 18, 18, 17],
    };

    /// <summary>
    /// Teeth = default clears the set copied from Sauropod; leaving the line out would keep it. The
    /// shoulder socket at 4.8 stands above the hip at 4.1, matching a torso that climbs from 4.2 to
    /// 5.25, so limbs and stations have to change together.
    /// </summary>
    public static Animal Brachiosaurus { get; } = new()
    {
        Name = "Brachiosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Lumbering,
        Call = new(Timbre.Moan, 72f),
        Scale = 1.55f,
        Vertebrae = new(5, 17, 9),
        Tail = [new(-7.8f, 2.74f, .04f, .04f), new(-5.4f, 3.13f, .32f, .25f), new(-2.1f, 3.9f, .8f, .62f)],
        Torso = [new(0f, 4.2f, 1.3f, 1.05f), new(1.9f, 4.45f, 1.8f, 1.45f), new(3.9f, 5.25f, 1.5f, 1.15f)],
        Neck = [new(5.3f, 6.7f, 1.05f, .8f), new(6.1f, 8.8f, .74f, .58f), new(6.5f, 10.8f, .54f, .44f), new(6.85f, 11.95f, .45f, .38f)],
        Skull = Sauropod with
        {
            At = new(7.5f, 12.55f),
            Length = 1.7f,
            Blaze = .3f,
            Nostril = .8f,
            Teeth = default,
            Eye = new(.25f, .66f, 5.6f),
            Top = [25, 47, 52, 29, 19, 16],
        },
        Hind = Limb.Pillar(new(.92f, 4.1f, 0f), girth: 1.05f, slimness: .44f, heel: .16f),
        Fore = Limb.ForePillar(new(1f, 4.8f, 3.7f), girth: .82f, slimness: .52f),
    };

    /// <summary>
    /// Hips at 5 and shoulders at 4.9 keep the back nearly level. The tail takes four stations
    /// where its neighbours use three, since the lists have no fixed length.
    /// </summary>
    public static Animal Argentinosaurus { get; } = new()
    {
        Name = "Argentinosaurus",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Lumbering,
        Call = new(Timbre.Moan, 52f),
        Scale = 1.55f,
        Vertebrae = new(5, 17, 9),
        Ridge = .15f,
        Tail = [new(-13f, 4.5f, .04f, .04f), new(-9.5f, 4.4f, .24f, .2f), new(-6f, 4.7f, .6f, .48f), new(-2.5f, 5.1f, 1.15f, .95f)],
        Torso = [new(0f, 5.1f, 1.7f, 1.5f), new(2.5f, 5f, 2.15f, 2f), new(5f, 5.5f, 1.75f, 1.5f)],
        Neck = [new(7.2f, 6.6f, 1.1f, .9f), new(9.8f, 8.4f, .74f, .6f), new(12.2f, 10.3f, .46f, .4f)],
        Skull = Sauropod with { At = new(13.2f, 10.85f), Length = 1.8f, Pitch = 18f },
        Hind = Limb.Pillar(new(1.3f, 5f, 0f), girth: 1.35f, slimness: .38f, heel: .15f),
        Fore = Limb.ForePillar(new(1.35f, 4.9f, 4.8f), girth: .98f, slimness: .46f),
        Features = [new Studs(Body(-5f, .14f), Body(5f, .14f), 12, .14f, .26f, .2f) { Stoutness = 1f, Tissue = Tissue.Horn }],
    };

    /// <summary>Wild herds graze with their forefeet on the ground.</summary>
    static Animal OnAllFours(Animal upright) => upright with
    {
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Trumpet, 150f),
        Torso = [upright.Torso[0], upright.Torso[1] with { Y = 2.32f }, upright.Torso[2] with { Y = 2.12f }],
        Neck = [.. upright.Neck.Select(station => station with { Y = station.Y - .5f })],
        Skull = upright.Skull with { At = upright.Skull.At - new Vector2(0f, .5f) },
        Hind = Limb.Pillar(new(.48f, 2.55f, 0f), girth: .7f, slimness: .24f, heel: .23f),
        Fore = Limb.ForePillar(new(.38f, 1.85f, 2f), girth: .27f, slimness: .36f, heel: .27f),
    };
}
