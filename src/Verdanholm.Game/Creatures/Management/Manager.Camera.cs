using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

// The camera moves in fixed steps, like the creatures, and its body smooths it between them by the same blend.
public sealed partial class Manager
{
    // The values of cameraMode.
    public const int FreeCamera = 0;
    public const int FollowCamera = 1;
    public const int WatchCamera = 2;

    /// <summary>The share of the way to its goal that the camera turns in a step.</summary>
    const float TurnRate = 0.1f;

    // In withers heights.
    const float PivotHeight = 1.3f;
    const float WatchHeight = 1.5f;
    const float FarthestFollow = 32f;

    const float LensRadius = 0.5f;
    const float WallGap = 0.1f;
    const float SpeedOfFullWind = 128f;

    /// <summary>The share of the way to a flyer's or swimmer's own pitch that the camera goes in a step.</summary>
    const float DiveFollowRate = 0.01f;

    // The rig is light in free flight, and lighter still in a hurry.
    const float CruisingMass = 0.1f;
    const float HurryingMass = 0.025f;

    // Limits of the pitch, in degrees; positive looks down.
    static readonly (float Least, float Most) OrbitPitch = (-30f, 60f);
    static readonly (float Least, float Most) SteeringPitch = (-10f, 50f);
    static readonly (float Least, float Most) DivingPitch = (-45f, 90f);
    static readonly (float Least, float Most) FreePitch = (-89.9f, 89.9f);

    public int cameraMode = FollowCamera;
    public bool invertYAxis;

    /// <summary>Degrees per unit of look input.</summary>
    public float sensivity = 5f;

    public SoundClip? windSnd;

    /// <summary>Yaw and pitch, in degrees.</summary>
    public float vx, vy = 25f;

    /// <summary>The follow distance, and what it is for a creature of size 1.</summary>
    public float vz = 25f, vzT = 25f;

    Body body = null!;
    SoundSource source = null!;

    bool CanLook => Input.CursorLocked || mouse2;
    float LookRight => mouseX * sensivity;
    float LookDown => mouseY * (invertYAxis ? -sensivity : sensivity);

    protected override void OnStep()
    {
        if (!useManager)
            return;

        var subject = Selected;
        if (subject is null || cameraMode is not (FollowCamera or WatchCamera))
            cameraMode = FreeCamera;

        StayAboveGround();
        if (subject is null || cameraMode == FreeCamera)
            Fly();
        else if (cameraMode == WatchCamera)
            TurnTowards(Quaternion.Look(subject.Node.Position + Vector3.Up * (WatchHeight * subject.withersSize) - Node.Position));
        else
            Follow(subject);
    }

    void TakeCamera()
    {
        Input.CursorLocked = true;
        body = Node.Require<Body>();
        source = Node.Require<SoundSource>();
    }

    void StayAboveGround()
    {
        var clear = AboveGround(Node.Position);
        if (clear != Node.Position)
            (Node.Position, body.Velocity) = (clear, body.Velocity.Flat);
    }

    void TurnTowards(Quaternion goal) => Node.Rotation = Quaternion.Blend(Node.Rotation, goal, TurnRate);

    void Tilt(float pitch, (float Least, float Most) limits) => vy = Scalar.Clamp(pitch, limits.Least, limits.Most);

    void Follow(Creature subject)
    {
        TryLockOn();
        (body.Mass, body.Drag) = (1f, 10f);
        if (CanLook && mouse1)
            TrackHeading(subject);
        else if (CanLook && !(Input.CursorLocked && mouse2))
            Orbit();

        float withers = subject.withersSize;
        vz = subject.size * Scalar.Clamp(vzT, withers, FarthestFollow * withers);
        float distance = Scalar.Clamp(vz, withers, FarthestFollow * withers);
        var pivot = subject.Node.Position + Vector3.Up * (PivotHeight * withers);
        if (PhysicsWorld.Current.CastSphere(pivot, LensRadius, -Node.Forward, out var wall, distance, Layers.Walkable, hitTriggers: false))
            distance = wall.Distance - WallGap;
        Node.Position = pivot - Node.Forward * distance;
    }

    /// <summary>While the look stick steers the creature the view holds still, and swings in behind it afterwards.</summary>
    void TrackHeading(Creature subject)
    {
        vx = subject.Yaw;
        if (subject.isOnLevitation)
            Tilt(Scalar.Lerp(vy, subject.anm.GetFloat(AnimParams.Pitch) * 90f, DiveFollowRate), DivingPitch);
        else
            Tilt(vy + LookDown, SteeringPitch);
    }

    void Orbit()
    {
        vx = lockTarget is { } target ? Angles.Heading(target.Node.Position - Node.Position) : vx + LookRight;
        Tilt(vy + LookDown, OrbitPitch);
        TurnTowards(Quaternion.Euler(vy, vx, 0f));
    }

    void Fly()
    {
        BlowWind();
        (body.Mass, body.Drag) = (shift ? HurryingMass : CruisingMass, 1f);
        if (CanLook)
        {
            // Like an aircraft's stick: forward is down.
            vx += LookRight;
            Tilt(vy - LookDown, FreePitch);
            TurnTowards(Quaternion.Euler(vy, vx, 0f));
        }

        float climb = space ? 1f : control ? -1f : 0f;
        var thrust = Node.Rotation * new Vector3(horizontal, climb, vertical);
        body.AddForce(thrust * thrust.Length());
    }

    void BlowWind()
    {
        source.Volume = source.Pitch = body.Velocity.Length() / SpeedOfFullWind;
        if (!source.IsPlaying)
            source.PlayOneShot(windSnd);
    }
}
