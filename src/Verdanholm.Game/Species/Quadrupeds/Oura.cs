/*
 * Reuses Igua.Table with its own voice and neck, dropping just ToSit- from the states; Para.Table
 * copies the result, so that removal carries over to Para too.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Ouranosaurus.</summary>
public sealed class Oura() : Quadruped(Table)
{
    public static readonly SpeciesRules Table = Igua.Table with
    {
        Prefix = "Oura",
        States = Igua.Table.States.Without("ToSit-"),
        Sounds = Igua.Table.Sounds.Playing(Growl, Numbered("Oura", 1, 3)),
        PainClips = Numbered("Oura", 1, 3),
        Bends = [Spine(), new(NeckAndHead(3), p => Euler(p.HeadY, p.HeadX, -p.HeadTwist)), Tail(8), .. Legs()],
    };
}
