using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Verdanholm.Engine.Physics;

/// <summary>Resolves the contacts that it is handed. Shapes change with every pose, so contacts are found afresh each step.</summary>
sealed class Solver : IDisposable
{
    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
    };

    ulong contactCount;

    public Solver() => world.NullBody.Friction = 0f;

    public RigidBody CreateTwin()
    {
        var twin = world.CreateRigidBody();
        twin.Damping = (0f, 0f);
        return twin;
    }

    public void Remove(RigidBody twin) => world.Remove(twin);

    /// <summary>Keeps two bodies apart; null is the unmoving world. The normal points at the first.</summary>
    public void Separate(Body? first, Body? second, in Penetration penetration, float seconds)
    {
        var (a, b) = (TwinOf(first), TwinOf(second));
        if (a == b)
            return;

        // The solver closes a fixed share of the depth each step, so a speed limit is a limit on the depth it is told.
        float speed = MathF.Min(first?.MaxDepenetrationSpeed ?? float.MaxValue, second?.MaxDepenetrationSpeed ?? float.MaxValue);
        float depth = MathF.Min(penetration.Depth, ContactData.Contact.AllowedPenetration + speed * seconds / ContactData.Contact.BiasFactor);
        world.RegisterContact(++contactCount, 0, b, a, penetration.Point, penetration.Point - penetration.Normal * depth, penetration.Normal);
    }

    public void Step(float seconds)
    {
        world.Step(seconds, multiThread: false);
        contactCount = 0;
    }

    public void Dispose() => world.Dispose();

    RigidBody TwinOf(Body? body) => body is { IsFree: true } ? body.Twin : world.NullBody;
}
