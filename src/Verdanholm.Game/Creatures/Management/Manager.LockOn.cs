/*
 * Keeps a lock on one creature near the player until it dies, is destroyed, strays too far or is
 * let go. TryLockOn is the step: it may take a lock through LockNearby, then ages it and has
 * CanHold judge it, and Release ends it.
 */
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Creatures;

public sealed partial class Manager
{
    /// <summary>How far a lock can be taken, in the player's half body lengths.</summary>
    public const float LockReach = 3.5f;

    /// <summary>How far from the camera a lock holds.</summary>
    public const float LockRange = 70f;

    const float LongestLockSeconds = 1000f;

    public static readonly Broadcast<Creature> OnTargetLocked = new();
    public static readonly Broadcast<Creature> OnTargetLost = new();

    public bool isLocked;
    public Creature? lockTarget;

    /// <summary>Seconds since the lock was taken.</summary>
    public float lockOnTimer;

    public void TryLockOn()
    {
        var player = GameManager.Instance?.playerController.OrNull();
        if (!isLocked && player is not null && (player.onAttack || Input.WasPressed(Controls.Steer)))
            LockNearby(player);

        if (lockTarget is { } target)
        {
            lockOnTimer += Time.Delta;
            if (!CanHold(target) || player is { onGrabAttack: true })
                Release(target);
        }

        // The press only pushes the timer past its limit, 2000 against 1000, so CanHold fails on
        // the next call. With no lock it has no effect, as LockNearby resets the timer.
        if (targetLock)
            lockOnTimer = 2f * LongestLockSeconds;
    }

    /// <summary>
    /// Takes the first match in registry order, not the nearest. With a boxscale.Z of 2 the reach
    /// is 7.
    /// </summary>
    void LockNearby(Creature player)
    {
        foreach (var other in creaturesList)
        {
            if (other == player || other.IsDestroyed || other.isDead
                || Vector3.Distance(other.Node.Position, player.Node.Position) > player.boxscale.Z * LockReach)
                continue;

            (lockTarget, isLocked, lockOnTimer) = (other, true, 0f);
            OnTargetLocked.Raise(other);
            return;
        }
    }

    bool CanHold(Creature target) =>
        target is { IsDestroyed: false, isDead: false }
        && lockOnTimer < LongestLockSeconds
        && Vector3.Distance(target.Node.Position, Node.Position) <= LockRange;

    /// <summary>
    /// Clears the lock before raising the event, so listeners already see none. The target may be
    /// destroyed by then.
    /// </summary>
    void Release(Creature target)
    {
        (lockTarget, isLocked) = (null, false);
        OnTargetLost.Raise(target);
    }
}
