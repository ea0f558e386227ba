namespace Verdanholm.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it, from its node's place.</summary>
public sealed class SoundSource : Component
{
    const float WidestPan = 0.7f;

    readonly SoundSystem system = Stage.Current.Local<SoundSystem>();
    float clipSecondsLeft;
    float oneShotSecondsLeft;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>Null for the game's <see cref="SoundSystem.DefaultGroup"/>.</summary>
    public MixGroup? Group { get; set; }

    /// <summary>Whether the sound comes from the node's place and fades with distance.</summary>
    public bool Spatial { get; set; }

    /// <summary>Full volume up to here.</summary>
    public float MinDistance { get; set; } = 10f;

    /// <summary>Silent from here.</summary>
    public float MaxDistance { get; set; } = 200f;

    /// <summary>True for as long as the sound lasts, whether or not anything can be heard.</summary>
    public bool IsPlaying => clipSecondsLeft > 0f || oneShotSecondsLeft > 0f;

    /// <summary>The clip most recently started, by either means.</summary>
    public SoundClip? LastPlayed { get; private set; }

    // Wider than IsRunning: a neighbour that wakes first may play this source before its own turn has come.
    bool CanPlay => Enabled && Node.IsActive && !IsDestroyed;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        system.Output?.Release(this, oneShotsToo: false);
        clipSecondsLeft = 0f;
        if (Clip is null || !CanPlay)
            return;

        clipSecondsLeft = Loop ? float.PositiveInfinity : Clip.Seconds;
        Begin(Clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is null || !CanPlay)
            return;

        oneShotSecondsLeft = MathF.Max(oneShotSecondsLeft, clip.Seconds);
        Begin(clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        clipSecondsLeft = oneShotSecondsLeft = 0f;
        system.Output?.Release(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        system.Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        system.Sources.Remove(this);
        Stop();
    }

    internal void Advance(float realSeconds)
    {
        float played = realSeconds * MathF.Abs(Pitch);
        clipSecondsLeft -= played;
        oneShotSecondsLeft -= played;
    }

    /// <summary>How this source reaches the listener now.</summary>
    internal Hearing Hear()
    {
        var group = Group ?? system.DefaultGroup;
        float gain = Volume * (group?.Gain ?? 1f);
        float pan = 0f;
        if (Spatial && system.Listeners is [.., var listener])
        {
            var offset = Node.Position - listener.Node.Position;
            float distance = offset.Length();
            float nearness = 1f - Scalar.InverseLerp(MinDistance, MaxDistance, distance);
            gain *= nearness * nearness;
            pan = WidestPan * Scalar.DivideOrZero(Vector3.Dot(offset, listener.Node.Right), MathF.Max(distance, MinDistance));
        }

        var ears = Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)) * gain;
        return new Hearing(float.IsFinite(ears.X + ears.Y) ? ears : Vector2.Zero, MathF.Abs(Pitch), group?.LowestCutoff ?? MixGroup.Unfiltered);
    }

    void Begin(SoundClip clip, float volume, bool isOneShot)
    {
        LastPlayed = clip;
        system.Output?.Begin(this, clip, volume, isOneShot);
    }
}

/// <param name="Ears">Left and right gain.</param>
readonly record struct Hearing(Vector2 Ears, float Pitch, float Cutoff);
