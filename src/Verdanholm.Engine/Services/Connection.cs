namespace Verdanholm.Engine.Services;

public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>Whether the services can be reached. The local ones always can.</summary>
public sealed class Connection
{
    public static Connection Current => Stage.Current.Local<Connection>();

    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    public bool IsReachable => Reachability != Reachability.NotReachable;
}
