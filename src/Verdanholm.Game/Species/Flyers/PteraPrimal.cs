using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Pteranodon that dives on its prey, and the pattern of the flyers that do.</summary>
public sealed class PteraPrimal() : PrimalFlyer(Table)
{
    public static readonly SpeciesRules Table = Ptera.Table with
    {
        Travel = new TravelAxis("Root", Vector3.Down),
        Flight = new Flight
        {
            Bank = -30f,
            ClimbPitch = -45f,
            DivePitch = 60f,
            Thrust = (100f, 200f),
            ThrustWithPitch = 50f,
            HoverLift = (100f, 200f),
            AttackLift = 150f,
            FallCry = "Ptera2",
        },
        States = Primal(walk: 60f, run: 100f),
        Bends = [new("Root", p => Euler(p.RootOffset - p.Pitch, p.Roll, 0f)), Neck(1)],
    };
}
