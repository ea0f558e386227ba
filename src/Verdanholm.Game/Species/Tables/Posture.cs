namespace Verdanholm.Game.Species;

/// <summary>The angles, in degrees, from which a frame's bends are worked out.</summary>
public readonly record struct Posture
{
    public float HeadX { get; init; }
    public float HeadY { get; init; }
    public float SpineX { get; init; }
    public float SpineY { get; init; }
    public float Pitch { get; init; }
    public float Roll { get; init; }
    public float YawMax { get; init; }

    /// <summary>The jaw's flinch after a hit.</summary>
    public float Flinch { get; init; }

    /// <summary>How much higher a young animal carries its neck.</summary>
    public float NeckLift { get; init; }

    public float TailOffset { get; init; }
    public float CrossLeg { get; init; }
    public float RootOffset { get; init; }

    /// <summary>Keeps a head level that is both turned and raised.</summary>
    public float HeadTwist => Scalar.DivideOrZero(HeadX * HeadY, YawMax);

    /// <summary>The same for a tail that follows the spine.</summary>
    public float SpineTwist => Scalar.DivideOrZero(SpineX * SpineY, YawMax);

    public float PitchWithin(float limit) => Scalar.Clamp(Pitch, -limit, limit);
}
