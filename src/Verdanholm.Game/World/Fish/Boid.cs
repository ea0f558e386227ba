/*
 * Steers one fish by summing pulls and turning its heading towards the result. CustomUpdate starts
 * from the current heading, adds a push off the walls, then flocking or wandering, then a swirl if
 * the zone has one, and moves the fish along the new heading. The manager supplies the zone's
 * root, size and neighbours, so Init must come first, and OnStart must have set the heading and
 * speed.
 */
namespace Verdanholm.Game.World.Fish;

/// <summary>One fish of a shoal. It only moves when its <see cref="BoidManager"/> steps it.</summary>
public sealed class Boid : Component
{
    /// <summary>The share of the way from a zone's centre to its wall at which the wall starts to push.</summary>
    const float WallMargin = 0.8f;

    const float TinySquared = 0.000001f;
    const float NearestPushSquared = 0.0001f;

    public float speed = 5f;
    public float rotationSpeed = 2f;
    public float neighborDistance = 4f;
    public float desiredSeparation = 2f;
    public float separationStrength = 2f;
    public float cohesionStrength = 1.2f;
    public float alignmentStrength = 1f;
    public float boundsAvoidStrength = 10f;
    public float wanderJitter = 1.5f;
    public float wanderBiasToCenter = 0.6f;

    Vector3 _direction;
    float _targetSpeed;
    Vector3 _wanderDir = Vector3.Forward;
    BoidManager? _manager;
    int _zoneIndex = -1;

    /// <summary>A captured fish is frozen where it was caught.</summary>
    public bool IsCaptured { get; private set; }

    public void Init(BoidManager manager, int zoneIndex) => (_manager, _zoneIndex) = (manager, zoneIndex);

    public void SetCaptured(bool captured) => IsCaptured = captured;

    /// <summary>Swims for the length of this frame.</summary>
    public void CustomUpdate()
    {
        if (IsCaptured || !_manager.Exists() || _zoneIndex < 0 || _manager.GetZoneRoot(_zoneIndex) is not { } root)
            return;

        var size = _manager.GetZoneBoundsSize(_zoneIndex);
        var toCentre = root.Position - Node.Position;
        var desired = _direction + WallPush(root, size) * boundsAvoidStrength;
        desired += _manager.IsGroupFlocking(_zoneIndex) ? Flock(_manager.GetNeighbors(this, _zoneIndex, neighborDistance)) : Wander(toCentre);
        if (_manager.IsSwirlEnabled(_zoneIndex))
            desired += Swirl(toCentre, size) * _manager.GetSwirlStrength(_zoneIndex);

        // A sum near zero gives no direction to turn to, so the old heading stays. Otherwise a
        // frame of 0.02 s at rotationSpeed 2 covers 0.04 of the turn.
        if (desired.LengthSquared() > TinySquared)
            _direction = Swing(_direction, desired, Time.Delta * rotationSpeed);
        Node.Rotation = Quaternion.Look(_direction);
        Node.Position += _direction * _targetSpeed * Time.Delta;
    }

    protected override void OnStart()
    {
        _direction = _wanderDir = Node.Forward;
        // Drawn once per fish, from speed up to twice that: 5 to 10 by default.
        _targetSpeed = speed + Dice.Range(0f, speed);
    }

    /// <summary>
    /// A cross product with Up is level, so the swirl carries fish around the zone's centre without
    /// lifting or sinking them.
    /// </summary>
    static Vector3 Swirl(Vector3 toCentre, Vector3 size) =>
        Vector3.Cross(toCentre.Normalized, Vector3.Up) * Scalar.SmoothStep(0f, size.Length(), toCentre.Length());

    /// <summary>Turns a unit direction a share of the way towards another.</summary>
    static Vector3 Swing(Vector3 from, Vector3 to, float share) =>
        (Quaternion.BlendArc(Quaternion.Identity, Quaternion.FromTo(from, to), share) * from).Normalized;

    Vector3 WallPush(Node root, Vector3 size)
    {
        var local = root.ToLocalPoint(Node.Position);
        var push = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            // Each axis is tested in the root's own space: in a zone 10 wide the push starts
            // beyond 4 from the centre (10 × 0.5 × 0.8).
            if (MathF.Abs(local[axis]) > size[axis] * 0.5f * WallMargin)
                push[axis] = -Scalar.Sign(local[axis]);
        }

        return root.ToWorldDirection(push).Normalized;
    }

    Vector3 Flock(List<Boid> neighbours)
    {
        Vector3 separation = default, heading = default, gathering = default;
        int count = 0;
        foreach (var neighbour in neighbours)
        {
            var away = Node.Position - neighbour.Node.Position;
            float squared = away.LengthSquared();
            // A fish on the same spot gives no direction to flee, and is left out of the count
            // too.
            if (squared < TinySquared)
                continue;

            count++;
            heading += neighbour.Node.Forward;
            gathering -= away;
            // Dividing by the squared distance makes nearer fish weigh more: 2 at a distance of
            // 0.5, 1 at a distance of 1. The floor stops that growth below 0.01.
            if (MathF.Sqrt(squared) < desiredSeparation)
                separation += away / MathF.Max(squared, NearestPushSquared);
        }

        // Each part is normalised before it is weighted, so the three strengths set the balance,
        // however many neighbours there are.
        return count == 0
            ? Vector3.Zero
            : (heading / count).Normalized * alignmentStrength + (gathering / count).Normalized * cohesionStrength
                + separation.Normalized * separationStrength;
    }

    Vector3 Wander(Vector3 toCentre)
    {
        var jitter = new Vector3(Dice.Value(), Dice.Value(), Dice.Value()) - new Vector3(0.5f);
        _wanderDir = (_wanderDir + jitter * wanderJitter * Time.Delta).Normalized;
        // The pull to the centre shapes only the returned direction. _wanderDir keeps its own
        // course, so the bias does not build up from frame to frame.
        return Swing(_wanderDir, toCentre, wanderBiasToCenter);
    }
}
