/*
 * Keeps one participant's tallies and raises a broadcast shared by all actors after each update
 * made through its methods. The broadcast carries no actor, so listeners have to read the scores
 * again.
 */
namespace Verdanholm.Game.Screens;

/// <summary>One participant's score.</summary>
public sealed class Actor : Component
{
    public static readonly Broadcast OnActorsUpdated = new();

    public string actorName = "Enemy Soldier";
    public int actorID;
    public int kills, deaths, points, gemsLooted;

    public void KillUpdate() => Set(ref kills, kills + 1);

    public void DeathUpdate() => Set(ref deaths, deaths + 1);

    public void UpdatePoints(int pointToadd) => Set(ref points, points + pointToadd);

    /// <summary>
    /// Replaces the total, unlike UpdatePoints: 3 and then 5 leaves 5, not 8.
    /// </summary>
    public void UpdateGemsCount(int value) => Set(ref gemsLooted, value);

    /// <summary>
    /// Leaves deaths, points and gems as they were, and raises no broadcast.
    /// </summary>
    public void CloneProperties(Actor ac) => (actorID, actorName, kills) = (ac.actorID, ac.actorName, ac.kills);

    static void Set(ref int score, int value)
    {
        score = value;
        OnActorsUpdated.Raise();
    }
}
