/*
 * Reworks Steg.Table for swimming and handles the Delta parameter by who controls the animal. For
 * a player, the base BeginStep writes delta to it and AfterControl writes the camera angle; under
 * AI both overrides leave it alone.
 */
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Stegosaurus that swims. A player aims its swing with the camera.</summary>
public sealed class Stego() : TailSwinger(Table)
{
    /// <summary>
    /// The negative TailSwing reverses the swing: AtkB+ turns by -2.5 where Steg turns by 5.
    /// </summary>
    public static readonly SpeciesRules Table = Steg.Table with
    {
        Footing = Footing.BottomWalker,
        TailSwing = -2.5f,
        States = Armoured(walk: 30f, run: 80f)
            .With([.. Paddling(Moving(Forward(40f)), fastCry: null, attack: []), In("SwimDie-").Rising()])
            .With(In("SwimAtk", "SwimFastAtk").Attacking())
            .Recue("SwimEat"),
        Bends =
        [
            new(Numbered("Spine", 0, 2), p => AboutY(-p.SpineX)),
            new(NeckAndHead(1), p => Euler(p.HeadX, p.HeadTwist, p.HeadY)),
            new(Numbered("Tail", 0, 6), p => AboutY(p.SpineX)),
            .. Legs(),
        ],
    };

    protected override void BeginStep()
    {
        if (!useAI)
            base.BeginStep();
    }

    protected override void AfterControl()
    {
        if (useAI)
            return;

        // Signed from main's forward to the body's, within -180 to 180; swapping the two would
        // flip the sign.
        float aim = Vector3.SignedAngle(main.Node.Forward.Flat, Node.Forward.Flat, Vector3.Up);
        if (Log.IsTracing)
            Log.Trace($"Angle between player forward and camera forward = {aim}");
        anm.SetFloat(SpeciesParams.Delta, aim);
    }
}
