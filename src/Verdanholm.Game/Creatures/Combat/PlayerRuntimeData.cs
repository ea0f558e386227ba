using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Creatures;

/// <summary>Pays the bounty on the player's kills, and holds the counters that star objectives read.</summary>
public sealed class PlayerRuntimeData : Component
{
    /// <summary>Plays the burst of cash, at a screen point.</summary>
    public readonly Hook<Vector2> cashParticlel = new();

    public Creature? creature;

    /// <summary>What a doubled bounty pays again.</summary>
    public int lastKillCash;

    public int shotsFired;
    public int shotsConnected;
    public int reloadCounts;
    public int reviveCount;

    Vector2 burstPoint;

    public static PlayerRuntimeData? Instance => Stage.Current.Scenes.Single<PlayerRuntimeData>();

    public void GiveDoubleKillReward()
    {
        DataHandler.Instance.IncreamentData(Statics.cash, lastKillCash);
        cashParticlel.Raise(burstPoint);
    }

    protected override void OnEnable()
    {
        Listen(Creature.OnUpdatePlayerKillFeed, OnUpdatePlayerKillFeed);
        Listen(Manager.OnPlayerCreated, player => creature = player);
    }

    protected override void OnStart() => shotsFired = shotsConnected = 0;

    void OnUpdatePlayerKillFeed(Creature victim) => PayBounty(victim);

    /// <summary>Pays what beating that creature is worth, with a burst of cash where it is seen: for a kill, or for a foe driven off.</summary>
    public void PayBounty(Creature victim)
    {
        DataHandler.Instance.IncreamentData(Statics.cash, victim.killCashReward);
        if (Camera.Main is not { } camera)
            return;

        burstPoint = camera.WorldToScreen(victim.Node.Position).XY;
        if (camera.WorldToViewport(victim.Node.Position) is { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f })
            cashParticlel.Raise(burstPoint);
    }
}
