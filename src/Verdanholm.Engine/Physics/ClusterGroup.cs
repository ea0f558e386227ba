namespace Verdanholm.Engine.Physics;

/// <summary>Clusters that a cast can rule out all at once, by their layers.</summary>
sealed class ClusterGroup
{
    public List<Cluster> Members { get; } = [];
    public LayerMask Layers { get; set; }

    public void Follow()
    {
        Layers = LayerMask.None;
        foreach (var cluster in Members)
        {
            cluster.Follow();
            Layers |= cluster.Layers;
        }
    }
}
