namespace Verdanholm.Engine.Physics;

/// <summary>A game's bodies and colliders: it steps them, and answers casts and overlaps.</summary>
public sealed partial class PhysicsWorld : Subsystem, IDisposable
{
    const int LayerCount = 32;

    readonly Solver solver = new();
    readonly TouchLog touches = new(Stage.Current);
    readonly List<Body> bodies = [];
    readonly List<Cluster> clusters = [];
    readonly List<ShapeCollider> arrivals = [];
    readonly LayerMask[] ignored = new LayerMask[LayerCount];
    LayerMask clusterLayers;
    int lastId;

    public static PhysicsWorld Current => Stage.Current.Local<PhysicsWorld>();

    /// <summary>Acts on the bodies that ask for it.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal List<FixedCollider> Fixed { get; } = [];

    /// <summary>Lets colliders on two layers pass through each other unnoticed.</summary>
    public void Ignore(int layer, int otherLayer)
    {
        ignored[layer] |= LayerMask.Of(otherLayer);
        ignored[otherLayer] |= LayerMask.Of(layer);
    }

    public void Dispose() => solver.Dispose();

    internal int NextId() => ++lastId;

    internal void Add(ShapeCollider collider) => arrivals.Add(collider);

    internal void Remove(ShapeCollider collider)
    {
        arrivals.Remove(collider);
        if (collider.Cluster is { } cluster && cluster.Colliders.Remove(collider) && cluster.Body is null)
            clusters.Remove(cluster);
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        body.Twin = solver.CreateTwin();
        clusters.Add(body.Cluster = new Cluster(NextId(), body));
        body.ForgetBulk();
        Regroup(body);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        solver.Remove(body.Twin);
        clusters.Remove(body.Cluster!);
        body.Cluster = null;
        Regroup(body);
    }

    protected internal override void Simulate()
    {
        float seconds = Stage.Time.StepLength;
        AdmitArrivals();
        foreach (var body in bodies)
            body.BeginStep(seconds, Gravity);

        clusterLayers = LayerMask.None;
        foreach (var cluster in clusters)
        {
            cluster.Follow();
            clusterLayers |= cluster.Layers;
        }

        FindTouches();
        solver.Step(seconds);
        foreach (var body in bodies)
        {
            body.EndStep();
            for (int i = 0; body is { IsFree: true, Cluster.Colliders.Count: > 0 } && i < Fixed.Count; i++)
                Fixed[i].Unbury(body);
        }

        touches.Report();
    }

    void Regroup(Body body)
    {
        foreach (var collider in body.Node.GetAllBelow<ShapeCollider>().Where(collider => collider.IsRunning))
        {
            Remove(collider);
            Add(collider);
        }
    }

    /// <summary>Colliders join late, so that the order in which a node's components were added does not matter.</summary>
    void AdmitArrivals()
    {
        foreach (var collider in arrivals)
        {
            var cluster = collider.Node.GetAbove<Body>()?.Cluster;
            if (cluster is null)
                clusters.Add(cluster = new Cluster(NextId(), null));
            cluster.Colliders.Add(collider);
            collider.Cluster = cluster;
            cluster.Place();
            clusterLayers |= cluster.Layers;
        }

        arrivals.Clear();
    }
}
