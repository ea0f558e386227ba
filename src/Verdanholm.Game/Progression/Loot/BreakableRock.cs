using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Progression;

/// <summary>A rock that gives way to a few of the player's blows. An animal without a weapon charges it instead.</summary>
public sealed class BreakableRock : Component
{
    const float SecondsBetweenBlows = 0.6f;

    /// <summary>Raised for every blow, the last one too.</summary>
    public readonly Hook Struck = new();
    public readonly Hook Broken = new();

    /// <summary>From its middle to where a blow still lands.</summary>
    public float radius = 4f;
    public int blowsLeft = 3;

    double nextBlowAt;

    protected override void OnStep()
    {
        if (Time.Now < nextBlowAt || GameManager.Instance?.playerController is not { isDead: false } player || !IsStruckBy(player))
            return;
        nextBlowAt = Time.Now + SecondsBetweenBlows;
        Struck.Raise();
        if (--blowsLeft > 0)
            return;
        Enabled = false;
        Broken.Raise();
    }

    bool IsStruckBy(Creature player) =>
        Vector3.Distance(player.Node.Position, Node.Position) < radius + player.boxscale.Z
        && (player.canAttack ? player.onAttack || player.onTailAttack : player.anm.GetInt(AnimParams.Move) == MoveCodes.Run);
}
