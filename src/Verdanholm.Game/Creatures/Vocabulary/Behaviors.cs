namespace Verdanholm.Game.Creatures;

/// <summary>What a creature can be busy with. Others read it to decide whether to flee, fight or pay no heed.</summary>
public static class Behaviors
{
    public const string Player = "Player";
    public const string Idle = "Idle";
    public const string Sniff = "Sniff";
    public const string Food = "Food";
    public const string Water = "Water";
    public const string Repose = "Repose";
    public const string Hunt = "Hunt";
    public const string Battle = "Battle";
    public const string Contest = "Contest";
    public const string ToFlee = "ToFlee";
    public const string Dead = "Dead";

    // On the way to something; only the AI is ever in these.
    public const string ToPath = "ToPath";
    public const string ToWaypoint = "ToWaypoint";
    public const string ToRepose = "ToRepose";
    public const string ToWater = "ToWater";
    public const string ToFood = "ToFood";
    public const string ToHunt = "ToHunt";
    public const string ToHerd = "ToHerd";
    public const string ToFriend = "ToFriend";
    public const string ToTarget = "ToTarget";
}
