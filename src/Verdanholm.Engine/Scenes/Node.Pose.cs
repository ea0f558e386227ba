namespace Verdanholm.Engine.Scenes;

// Where a node stands. The world pose is worked out when asked for and kept until something above it moves.
public sealed partial class Node
{
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool poseStale = true;

    // The children that have been worked out since this node last moved, chained through themselves. A skeleton moves several times
    // a frame with few of its bones asked for in between, and following the chain visits only those.
    Node? firstDependant;
    Node? nextDependant;
    bool isChained;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Resolved().worldPosition;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales above, axis by axis. Skew is not modelled.</summary>
    public Vector3 WorldScale => Resolved().worldScale;

    /// <summary>The world rotation in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 WorldMatrix => Matrix4x4.Compose(Position, worldRotation, worldScale);

    public Vector3 ToWorldPoint(Vector3 local) => Position + worldRotation * (local * worldScale);

    public Vector3 ToLocalPoint(Vector3 world) => Unscale(ToLocalDirection(world - Position), worldScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Quaternion by) => LocalRotation = Quaternion.Normalize(LocalRotation * by);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    void InvalidatePose()
    {
        // A stale node never has fresh children, so the walk can stop here.
        if (poseStale)
            return;

        poseStale = true;
        for (var child = firstDependant; child is not null; child = child.nextDependant)
        {
            child.isChained = false;
            child.InvalidatePose();
        }

        firstDependant = null;
    }

    Node Resolved()
    {
        if (poseStale)
            Resolve();
        return this;
    }

    void Resolve()
    {
        poseStale = false;
        if (Parent is not { } parent)
        {
            (worldPosition, worldRotation, worldScale) = (LocalPosition, LocalRotation, LocalScale);
            return;
        }

        worldPosition = parent.ToWorldPoint(LocalPosition);
        worldRotation = parent.worldRotation * LocalRotation;
        worldScale = parent.worldScale * LocalScale;
        if (!isChained)
            (nextDependant, parent.firstDependant, isChained) = (parent.firstDependant, this, true);
    }
}
