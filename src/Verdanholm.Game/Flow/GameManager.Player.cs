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

    void MarkTarget(Creature target)
    {
        if (!targetIndicator.Exists())
            return;

        targetIndicator.ActiveSelf = true;
        targetIndicator.SetParent(target.Node);
        targetIndicator.Position = target.rend[0].Bounds.Centre;
        targetIndicator.Get<TweenAnimation>()?.Restart("TargetLine");
    }

    void PutMarkerAway()
    {
        if (!targetIndicator.Exists())
            return;

        // Taken back, or it would be removed along with the corpse.
        targetIndicator.ActiveSelf = false;
        targetIndicator.SetParent(Node);
    }
}
