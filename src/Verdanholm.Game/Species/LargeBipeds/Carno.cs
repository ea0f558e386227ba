/*
 * Adds a ram to the usual bites, and ties two hitboxes and the armor to the attack under way.
 * MeetMedium clears the attack flags, the state's Do action sets one again, and EndStep copies
 * both to the hitboxes. The Do action must run between those two, or the hitboxes stay off.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Carnotaurus that charges head first. Its jaws and its skull only hurt during the attack that uses them.</summary>
public sealed class Carno() : LargeBiped(Table)
{
    const float RamArmorFactor = 2f;

    /// <summary>
    /// Stays above Table, whose initializer reads it.
    /// </summary>
    static readonly StateRule Charge = Moving(Forward(128f));

    public static readonly SpeciesRules Table = Allo.Table with
    {
        Prefix = "Carno",
        Footing = Footing.Amphibian,
        States = OnLandAndAfloat(walk: Moving(Forward(60f)), run: Charge, back: 60f, swim: Paddle)
            .Change([.. StandingBites, .. WalkingBites, .. RunningBites], row => row.Do<Carno>(carno => carno.jawAttack = true))
            .With(Charge.In("RunRam").Attacking().Play(Atk.At(1), Step.At(3, 13)).Do<Carno>(carno => carno.Ram())),
        Sounds = Allo.Table.Sounds
            .Playing(Growl, Numbered("CarnRoar", 1, 4))
            .Playing(Atk, Together("Carn3", "Carn5"), "Carn4", "Carn5")
            .Playing(Die, "Largestep")
            .Playing(Shake, "CarnRoar1")
            .AtVolume(Step, (0.25f, 0.5f))
            .AtVolume(Sniff, 0.5f),
        PainClips = Carn.Table.PainClips,
        Bends = [.. Backbone(lastTail: 6, p => p.HeadY, p => p.HeadY), .. Hips(1.3f)],
    };

    public Node? jawHitbox;
    public Node? headHitBox;

    bool headAttack;
    bool jawAttack;
    float intialArmor;

    /// <summary>
    /// The armor is read after the base start, so whatever that sets is what a ram multiplies and
    /// what is later restored.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        intialArmor = armorMultiplier;
    }

    protected override void MeetMedium()
    {
        base.MeetMedium();
        // Off its support the creature keeps the armor it last had, though the attack flags are
        // cleared regardless.
        if (IsSupported)
            armorMultiplier = intialArmor;
        headAttack = jawAttack = false;
    }

    protected override void EndStep()
    {
        headHitBox?.ActiveSelf = headAttack;
        jawHitbox?.ActiveSelf = jawAttack;
    }

    /// <summary>
    /// Multiplies the starting armor, not the present one, so repeated calls don't compound: 1.5
    /// gives 3 each time.
    /// </summary>
    void Ram()
    {
        headAttack = true;
        armorMultiplier = intialArmor * RamArmorFactor;
    }
}
