/*
 * Defines one heavy quadruped as plain data, reading no other animal and so free of any
 * initialisation order.
 */
using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Bestiary;

static partial class Animals
{
    /// <summary>
    /// Shoulder sockets at 1.5 sit well below the hips at 2.05, and the torso falls from 2 to 1.65
    /// with them, so the back slopes down towards the low head.
    /// </summary>
    public static Animal Triceratops { get; } = new()
    {
        Name = "Triceratops",
        Plan = BodyPlan.Quadruped,
        Gait = Gait.Trotting,
        Call = new(Timbre.Bellow, 95f),
        Scale = 2f,
        Vertebrae = new(5, 4, 9),
        Tail = [new(-3f, 1.25f, .03f, .03f), new(-2f, 1.55f, .22f, .17f), new(-1f, 1.95f, .48f, .4f)],
        Torso = [new(0f, 2f, .8f, .68f), new(1.1f, 1.8f, .98f, .92f), new(2.2f, 1.65f, .78f, .72f)],
        Neck = [new(2.75f, 1.65f, .56f, .5f)],
        Skull = new()
        {
            At = new(3.1f, 1.68f),
            Length = 1.6f,
            Pitch = 18f,
            Top = [36, 42, 40, 31, 25, 14],
            Chin = [22, 22, 20, 17, 14, 9],
            Width = [28, 31, 25, 17, 12, 6],
        },
        Hind = Limb.Pillar(new(.56f, 2.05f, 0f), girth: .6f, slimness: .34f),
        Fore = Limb.ForePillar(new(.62f, 1.5f, 2.1f), girth: .38f, slimness: .45f),
    };
}
