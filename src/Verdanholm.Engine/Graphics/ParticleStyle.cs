namespace Verdanholm.Engine.Graphics;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity.</summary>
    Streak,

    /// <summary>Across the Z axis of its own rotation, like a mark on a surface.</summary>
    Fixed,
}

/// <summary>How particles are born, move and look. Pairs are ranges to draw from; lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle(Texture Picture)
{
    /// <summary>Born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second from then on, until it is stopped.</summary>
    public float Rate { get; init; }

    public int Capacity { get; init; } = 64;
    public (float Min, float Max) Life { get; init; } = (1f, 1f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Where they are born, in the emitter's space.</summary>
    public Bounds Source { get; init; }

    /// <summary>Where they head, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>0 keeps to the direction; 1 fills the half sphere around it.</summary>
    public float Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.5f);

    public ParticleFacing Facing { get; init; }

    /// <summary>A streak is as long as the way it travels in this many seconds.</summary>
    public float StreakSeconds { get; init; } = 0.03f;

    /// <summary>Whether it keeps its colour in the dark.</summary>
    public bool Glows { get; init; }
}

/// <summary>One speck, in the world. Its rotation is in Euler degrees; one that faces the camera only uses Z.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 Rotation, float Size, Colour Colour, float Life, float Age = 0f);
