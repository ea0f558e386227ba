/*
 * Defines three soft-headed sea animals that have no limbs, no neck and no ridge. They share the
 * SoftHead skull, and what would be limbs or a shell elsewhere in the body plan is built from
 * Features: plumes, tendrils, tentacles, coils and armour placed along the body.
 */
using Verdanholm.Content.Anatomy;
using static Verdanholm.Content.Anatomy.Spot;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// Made anew at each use, without At or Length. Eye's last number, 15, is far larger than on
    /// the other shared skulls.
    /// </summary>
    static Skull SoftHead => new()
    {
        Boniness = 0f,
        Bluntness = .3f,
        Gape = .7f,
        Nostril = Skull.None,
        Eye = new(.38f, .72f, 15f),
        Top = [42, 44, 44, 40, 32, 24],
        Chin = [42, 42, 41, 38, 32, 24],
        Width = [38, 42, 43, 39, 32, 24],
    };

    /// <summary>
    /// The ten side flaps lengthen from .13 sideways at the rear to .27 at the front, and Face
    /// turned up lays them flat. The armour reaches from the tail tip to .46, just over the skull
    /// joint at .45.
    /// </summary>
    public static Animal Anomalocaris { get; } = new()
    {
        Name = "Anomalocaris",
        Plan = BodyPlan.Swimmer,
        Gait = Gait.Undulating,
        Call = new(Timbre.Click, 1400f),
        Scale = 3f,
        Vertebrae = new(5, 3, 9),
        Covering = Covering.Sleek,
        Ridge = 0f,
        Tail = [new(-.7f, .2f, .015f, .02f), new(-.4f, .2f, .05f, .075f)],
        Torso = [new(0f, .2f, .08f, .135f), new(.3f, .2f, .08f, .135f)],
        Skull = SoftHead with
        {
            At = new(.45f, .2f),
            Length = .26f,
            Eye = new(.5f, .5f, 19f) { Stalk = 2.6f },
            Top = [27, 30, 30, 27, 22, 17],
            Chin = [25, 25, 24, 22, 18, 14],
        },
        Features =
        [
            new Armour(-.7f, .46f, .095f, 0f) { Across = 0 },
            new Plumes(Body(-.52f, .55f), Body(.38f, .55f), 10, new(.13f, -.02f, -.09f), new(.27f, -.03f, -.06f))
            {
                Face = Vector3.Up,
                Breadth = .28f,
            },
            new Plumes(Body(-.58f, .3f), Body(-.69f, .3f), 3, new(.2f, .11f, -.12f), new(.05f, .06f, -.26f))
            {
                Face = Vector3.Up,
                Breadth = .22f,
            },
            new Tendril(Head(.85f, .6f), new(.06f, .1f, .66f), new(-.02f, -.3f, -.5f), .036f, .034f, .026f, .012f) { Rings = 10 },
        ],
    };

    /// <summary>
    /// The shell is a coil rooted on the torso at .1, not part of the stations, which describe only
    /// the soft body.
    /// </summary>
    public static Animal Ammonite { get; } = new()
    {
        Name = "Ammonite",
        Plan = BodyPlan.Cephalopod,
        Gait = Gait.Jetting,
        Call = new(Timbre.Click, 620f),
        Scale = 2.4f,
        Vertebrae = new(0, 0, 0),
        Covering = Covering.Sleek,
        Ridge = 0f,
        Tail = [new(-.25f, .34f, .1f, .1f)],
        Torso = [new(0f, .32f, .29f, .25f), new(.1f, .32f, .27f, .24f)],
        Skull = SoftHead with { At = new(.18f, .32f), Length = .52f },
        Features = [new Coil(Body(.1f), new(0f, .72f, 0f), .32f), new Tentacles(5)],
    };

    /// <summary>
    /// The armour forms the long shell: it starts at -4.7, behind the tail tip, and stops at .74,
    /// just short of the skull joint at .78, leaving the head free.
    /// </summary>
    public static Animal Cameroceras { get; } = new()
    {
        Name = "Cameroceras",
        Plan = BodyPlan.Cephalopod,
        Gait = Gait.Jetting,
        Call = new(Timbre.Click, 210f),
        Scale = 2f,
        Vertebrae = new(0, 0, 0),
        Covering = Covering.Sleek,
        Ridge = 0f,
        Tail = [new(-4.6f, .55f, .02f, .02f), new(-2.3f, .55f, .25f, .25f)],
        Torso = [new(0f, .55f, .48f, .48f), new(.7f, .55f, .55f, .55f)],
        Skull = SoftHead with { At = new(.78f, .55f), Length = .95f },
        Features = [new Armour(-4.7f, .74f, .34f, 0f) { Across = 0, Bare = .85f }, new Tentacles(5)],
    };
}
