namespace Verdanholm.Engine.Physics;

/// <summary>A game's bodies and colliders: it steps them, and answers casts and overlaps.</summary>
public sealed partial class PhysicsWorld : Subsystem, IDisposable
{
    const int LayerCount = 32;

    readonly Solver solver = new();
    readonly TouchLog touches = new(Stage.Current);
    readonly List<Body> bodies = [];
    readonly List<Cluster> clusters = [];

    /// <summary>The clusters again, apart by whether they have a body, so that a cast for the ground need not visit every animal.</summary>
    readonly ClusterGroup moving = new(), standing = new();

    readonly List<ShapeCollider> arrivals = [];
    readonly LayerMask[] ignored = new LayerMask[LayerCount];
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
            Drop(cluster);
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        body.Twin = solver.CreateTwin();
        body.Cluster = NewCluster(body);
        body.ForgetBulk();
        Regroup(body);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        solver.Remove(body.Twin);
        Drop(body.Cluster!);
        body.Cluster = null;
        Regroup(body);
    }

    protected internal override void Simulate()
    {
        float seconds = Stage.Time.StepLength;
        AdmitArrivals();
        foreach (var body in bodies)
            body.BeginStep(seconds, Gravity);

        moving.Follow();
        standing.Follow();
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

    ClusterGroup GroupOf(Cluster cluster) => cluster.Body is null ? standing : moving;

    Cluster NewCluster(Body? body)
    {
        var cluster = new Cluster(NextId(), body);
        clusters.Add(cluster);
        GroupOf(cluster).Members.Add(cluster);
        return cluster;
    }

    void Drop(Cluster cluster)
    {
        clusters.Remove(cluster);
        GroupOf(cluster).Members.Remove(cluster);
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
            var cluster = collider.Node.GetAbove<Body>()?.Cluster ?? NewCluster(null);
            cluster.Colliders.Add(collider);
            collider.Cluster = cluster;
            cluster.Place();
            GroupOf(cluster).Layers |= cluster.Layers;
        }

        arrivals.Clear();
    }
}
