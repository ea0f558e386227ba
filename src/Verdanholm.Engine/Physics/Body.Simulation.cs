using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Verdanholm.Engine.Physics;

// A step as the body takes it. The solver works on a shapeless twin, whose origin is the centre of mass.
public sealed partial class Body
{
    (Vector3 Centre, Vector3 Size)? bulk;

    internal RigidBody Twin { get; set; } = null!;
    internal Cluster? Cluster { get; set; }

    /// <summary>Whether the solver moves the body in this step.</summary>
    internal bool IsFree => !IsAsleep && !IsKinematic;

    /// <summary>The box that the body's mass fills, in the node's space. It is measured once, so it does not sway with the gait.</summary>
    (Vector3 Centre, Vector3 Size) Bulk => bulk ??= MeasureBulk();

    /// <summary>A body that could only give way at a slant to the push stands firm, or it would shoot off like a squeezed pip.</summary>
    internal bool YieldsAlong(Vector3 normal) => IsFree && (normal * FreeAxes((int)Locks)).LengthSquared() > 0.5f;

    internal void ForgetBulk() => bulk = null;

    internal void BeginStep(float seconds, Vector3 gravity)
    {
        var push = acceleration + (UsesGravity ? gravity : Vector3.Zero);
        acceleration = Vector3.Zero;
        if (!IsFree)
            return;

        var spinAxes = FreeAxes((int)Locks >> 3) * (IsUpright ? Vector3.Up : Vector3.One);
        velocity = (velocity + push * seconds) * MathF.Max(0f, 1f - Drag * seconds) * FreeAxes((int)Locks);
        AngularVelocity = Node.ToWorldDirection(Node.ToLocalDirection(AngularVelocity) * spinAxes) * MathF.Max(0f, 1f - AngularDrag * seconds);

        var squares = Vector3.Max(Bulk.Size * Node.WorldScale, new Vector3(0.1f));
        squares *= squares;
        var give = spinAxes * 12f / (Mass * (new Vector3(Vector3.Sum(squares)) - squares));
        Twin.SetMassInertia(new JSymmetricMatrix { M11 = give.X, M22 = give.Y, M33 = give.Z }, 1f / Mass, setAsInverse: true);
        Twin.AllowedMotion = MotionAxes.Angular | FreeMotion;
        Twin.Friction = Friction;
        (Twin.Position, Twin.Orientation) = (WorldCentreOfMass, Node.Rotation);
        (Twin.Velocity, Twin.AngularVelocity) = (velocity, AngularVelocity);
    }

    internal void EndStep()
    {
        if (!IsFree)
            return;

        // Applied as a change, so that a body at rest does not creep by rounding.
        var (centre, shift) = (CentreOfMass, (Vector3)Twin.Position - WorldCentreOfMass);
        (velocity, AngularVelocity) = (Twin.Velocity, Twin.AngularVelocity);
        if (AngularVelocity != Vector3.Zero)
        {
            shift += Node.Rotation * centre - (Quaternion)Twin.Orientation * centre;
            Node.Rotation = Twin.Orientation;
        }

        Node.Position += shift;
    }

    MotionAxes FreeMotion =>
        ((Locks & Locks.PositionX) == 0 ? MotionAxes.LinearX : 0) |
        ((Locks & Locks.PositionY) == 0 ? MotionAxes.LinearY : 0) |
        ((Locks & Locks.PositionZ) == 0 ? MotionAxes.LinearZ : 0);

    static Vector3 FreeAxes(int lockBits) => new(~lockBits & 1, ~lockBits >> 1 & 1, ~lockBits >> 2 & 1);

    (Vector3 Centre, Vector3 Size) MeasureBulk()
    {
        var (all, moment, total) = (Bounds.Empty, Vector3.Zero, 0f);
        foreach (var collider in Node.GetAllBelow<ShapeCollider>().Where(c => !c.IsTrigger && c.Node.GetAbove<Body>() == this))
        {
            var solid = collider.WorldShape;
            var reach = solid.HalfExtents + new Vector3(solid.Radius);
            float volume = reach.X * reach.Y * reach.Z;
            (moment, total) = (moment + Node.ToLocalPoint(solid.Centre) * volume, total + volume);
            all = all.Including(solid.Placed(-Node.Position, Quaternion.Identity, Vector3.One)
                .Placed(Vector3.Zero, Quaternion.Conjugate(Node.Rotation), Vector3.One).Bounds);
        }

        return total > 0f ? (moment / total, all.Size / Node.WorldScale) : (Vector3.Zero, Vector3.One);
    }
}
