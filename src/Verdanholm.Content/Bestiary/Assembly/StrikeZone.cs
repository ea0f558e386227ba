using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Bestiary;

/// <summary>
/// Arms the space that a head sweeps through, for as long as its blow lasts. The skull alone would pass over anything small,
/// and a collider this large that was always there would be an invisible wall.
/// </summary>
/// <param name="creature">The attacker.</param>
/// <param name="weapon">Its skull, which some species only arm for certain attacks.</param>
/// <param name="zone">The collider to switch.</param>
sealed class StrikeZone(Creature creature, Node weapon, Node zone) : Component
{
    /// <summary>The share of a standing attack in which the head is still drawing back. On the move there is no time to wait for it.</summary>
    const float WindUp = 0.25f;

    bool IsStriking => creature.anm.GetInt(AnimParams.Move) != MoveCodes.Stand || creature.OnAnm.NormalizedTime > WindUp;

    protected override void OnStep() =>
        zone.ActiveSelf = creature is { onAttack: true, onGrabAttack: false } && weapon.ActiveSelf && IsStriking;
}
