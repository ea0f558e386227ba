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

    /// <summary>Never reset: a contact outlives its step, and a reused number would tie the new one to the old bodies.</summary>
    ulong contactCount;

    public Solver() => world.NullBody.Friction = 0f;

    public RigidBody CreateTwin()
    {
        var twin = world.CreateRigidBody();
        twin.Damping = (0f, 0f);
        return twin;
    }

    public void Remove(RigidBody twin) => world.Remove(twin);

    /// <summary>Keeps two bodies apart; null is something that does not move. The normal points at the first.</summary>
    public void Separate(Body? first, Body? second, in Penetration penetration, float seconds)
    {
        float speed = MathF.Min(first?.MaxDepenetrationSpeed ?? float.MaxValue, second?.MaxDepenetrationSpeed ?? float.MaxValue);
        var normal = first is { IsUpright: true } && second is { IsUpright: true } ? penetration.Normal.Flat.Normalized : penetration.Normal;
        float depth = MathF.Min(penetration.Depth, DepthFor(speed, seconds));
        Register(first, second, new Penetration(penetration.Point, normal, depth), ContactData.SolveMode.None);
    }

    /// <summary>
    /// Keeps a body out of the world itself. That never turns it: a steered body would give way by turning, be turned back by its rules
    /// and so work its way in. And whatever its speed limit, it is not left to sink deeper than <paramref name="give"/>.
    /// </summary>
    public void HoldOut(Body? body, in Penetration penetration, float give, float seconds)
    {
        float depth = MathF.Min(penetration.Depth, DepthFor(body?.MaxDepenetrationSpeed ?? 0f, seconds));
        Register(body, null, penetration with { Depth = MathF.Max(depth, penetration.Depth - give) }, ContactData.SolveMode.Angular);
    }

    public void Step(float seconds) => world.Step(seconds, multiThread: false);

    public void Dispose() => world.Dispose();

    /// <summary>The solver closes a fixed share of the depth each step, so a speed limit is a limit on the depth that it is told.</summary>
    static float DepthFor(float speed, float seconds) => ContactData.Contact.AllowedPenetration + speed * seconds / ContactData.Contact.BiasFactor;

    void Register(Body? first, Body? second, in Penetration penetration, ContactData.SolveMode leftOut)
    {
        var (point, normal, depth) = penetration;
        var (a, b) = (TwinOf(first, normal), TwinOf(second, normal));
        if (a != b)
            world.RegisterContact(++contactCount, 0, b, a, point, point - normal * depth, normal, leftOut);
    }

    RigidBody TwinOf(Body? body, Vector3 normal) => body is not null && body.YieldsAlong(normal) ? body.Twin : world.NullBody;
}
