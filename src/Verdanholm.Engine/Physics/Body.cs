namespace Verdanholm.Engine.Physics;

/// <summary>
/// Moves its node by forces, and stops it with the colliders at and below that node. The node holds the pose:
/// to place or turn a body, place or turn its node. It is drawn smoothly between steps.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity;
    Vector3 acceleration;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Grip on what it touches. With none a body slides along trunks and past its neighbours.</summary>
    public float Friction { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>Moved only through its node. It pushes others and is told of contacts, but nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// For an animal: contacts turn it only about its own vertical, and two such bodies push each other only sideways.
    /// Otherwise the small would be trodden into the ground and the dead rolled about like barrels.
    /// </summary>
    public bool IsUpright { get; set; }

    public Locks Locks { get; set; }

    /// <summary>How fast, at most, the body is eased out of what it overlaps, in units per second.</summary>
    public float MaxDepenetrationSpeed { get; set; } = 10f;

    public bool IsAsleep { get; private set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, IsAsleep) = (value, false);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The centre of mass in the node's space. Left null it is the middle of the solid colliders, by bulk.</summary>
    public Vector3? Balance { get; set; }

    /// <summary>From the node's origin, along its axes, in world units.</summary>
    public Vector3 CentreOfMass => LocalCentre * Node.WorldScale;

    public Vector3 WorldCentreOfMass => Node.ToWorldPoint(LocalCentre);

    Vector3 LocalCentre => Balance ?? Bulk.Centre;

    /// <summary>Acts through the coming step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 amount) => (acceleration, IsAsleep) = (acceleration + amount, false);

    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Stops the body. Until it is next pushed it costs next to nothing, and others cannot move it.</summary>
    public void Sleep() => (velocity, acceleration, AngularVelocity, IsAsleep) = (Vector3.Zero, Vector3.Zero, Vector3.Zero, true);

    protected override void OnWake()
    {
        if (Node.Get<SmoothedMotion>() is null)
            Node.Add<SmoothedMotion>();
    }

    protected override void OnEnable() => Stage.Local<PhysicsWorld>().Add(this);

    protected override void OnDisable() => Stage.Local<PhysicsWorld>().Remove(this);
}
