using Verdanholm.Engine.Tweens;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Flow;

// The player's creature: where it starts, and the marker on what it has locked on to.
public sealed partial class GameManager
{
    public Node[] spawnPoints = [];
    public Node[] spawnPointsWater = [];
    public Creature? playerController;
    public Node? targetIndicator;
    public CheckPoint checkPoint;

    Creature? marked;

    /// <summary>Where the player is: the marker that rides on the creature. To move the player, move its <see cref="Node.Root"/>.</summary>
    public Node? PlayerMain;

    public void UpdateCheckPoint()
    {
        if (PlayerMain is { } player)
            checkPoint = new CheckPoint(player.Position + Vector3.Up / 3f, player.EulerAngles);
    }

    protected override void OnEnable()
    {
        Listen(Manager.OnPlayerCreated, player => playerController = player);
        Listen(Manager.OnTargetLocked, MarkTarget);
        Listen(Manager.OnTargetLost, _ => PutMarkerAway());
    }

    /// <summary>
    /// Follows the target rather than riding on it as a child, which would take it down with a target that is destroyed
    /// before the lock is lost.
    /// </summary>
    protected override void OnPosed()
    {
        if (marked is not null)
            FollowTarget();
    }

    void MarkTarget(Creature target)
    {
        if (!targetIndicator.Exists())
            return;

        marked = target;
        targetIndicator.ActiveSelf = true;
        FollowTarget();
        targetIndicator.Get<TweenAnimation>()?.Restart("TargetLine");
    }

    void FollowTarget()
    {
        if (marked.Exists() && marked.rend is [{ } body, ..] && targetIndicator.Exists())
            targetIndicator.Position = body.Bounds.Centre;
        else
            PutMarkerAway();
    }

    void PutMarkerAway()
    {
        marked = null;
        if (targetIndicator.Exists())
            targetIndicator.ActiveSelf = false;
    }
}
