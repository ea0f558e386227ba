using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Bestiary;

/// <summary>The measurements of every animal, a file to each family.</summary>
static partial class Animals
{
    public static Animal Velociraptor { get; } = new()
    {
        Name = "Velociraptor",
        Plan = BodyPlan.Biped,
        Gait = Gait.Strutting,
        Call = new(Timbre.Screech, 520f),
        Scale = 2.4f,
        Vertebrae = new(6, 4, 12),
        Tail = [new(-1.9f, 1.06f, .012f, .01f), new(-1.2f, 1.02f, .045f, .035f), new(-.5f, 1f, .11f, .08f)],
        Torso = [new(0f, .96f, .2f, .13f), new(.35f, .92f, .23f, .16f), new(.68f, .97f, .17f, .13f)],
        Neck = [new(.86f, 1.1f, .105f, .085f), new(.94f, 1.28f, .08f, .065f)],
        Skull = new()
        {
            At = new(1.04f, 1.39f),
            Length = .44f,
            Pitch = 6f,
            Top = [17, 24, 22, 16, 14, 13],
            Chin = [14, 15, 13, 10, 8, 7],
            Width = [14, 17, 14, 9, 7, 6],
        },
        Hind = Limb.BirdLeg(new(.12f, .98f, 0f), girth: .18f, slimness: .17f, toe: .19f),
        Fore = Limb.Arm(new(.12f, .93f, .62f), length: .62f, girth: .055f),
    };
}
