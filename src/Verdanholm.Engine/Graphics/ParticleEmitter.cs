/*
 * Simulates one node's particles on the CPU. Enabling registers the emitter with the stage's
 * Drawables and may start it; OnPosed then advances the living and adds the births now due, all in
 * one shared list. A particle takes its place and heading from the node only at birth, while
 * gravity keeps following the node's scale. Disabling unregisters, stops and empties it.
 */
using System.Runtime.InteropServices;

namespace Verdanholm.Engine.Graphics;

/// <summary>Gives off particles, which then live in the world and do not follow it.</summary>
public sealed class ParticleEmitter : Component
{
    readonly List<Particle> particles = [];
    float owed;

    public required ParticleStyle Style { get; init; }
    public bool PlayOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    float Scale => (Node.WorldScale.X + Node.WorldScale.Y + Node.WorldScale.Z) / 3f;

    public void Play()
    {
        if (IsEmitting)
            return;
        // Stays false at a rate of zero, so each further call gives another burst.
        IsEmitting = Style.Rate > 0f;
        Emit(Style.Burst);
    }

    /// <summary>No more are born; the living ones live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < Style.Capacity; count--)
            particles.Add(NewParticle());
    }

    /// <summary>Puts these in place of the living ones.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        particles.Clear();
        particles.AddRange(replacements);
    }

    protected override void OnEnable()
    {
        Stage.Local<Drawables>().Emitters.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stage.Local<Drawables>().Emitters.Remove(this);
        Stop();
        particles.Clear();
    }

    protected override void OnPosed()
    {
        // Runs before the births below, so those start at age zero.
        if (particles.Count > 0)
            Advance(Time.Delta);
        if (!IsEmitting)
            return;

        // Carries fractions between frames: 30 a second at 1/60 s adds 0.5, one birth every second
        // frame.
        owed += Style.Rate * Time.Delta;
        Emit((int)owed);
        // Births refused at capacity are dropped too, so no backlog bursts out later.
        owed %= 1f;
    }

    void Advance(float seconds)
    {
        var fall = Vector3.Down * (Style.Gravity * Scale * seconds);
        // Without the floor, a drag of 2 over 0.6 s would give -0.2 and reverse the velocity.
        float kept = MathF.Max(0f, 1f - Style.Drag * seconds);
        var all = Particles;
        int living = 0;
        // Compacts in place: living never passes the particle being read, so nothing unread is
        // overwritten and order holds.
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    Particle NewParticle()
    {
        var dice = CosmeticDice;
        float Draw((float Min, float Max) range) => dice.Range(range.Min, range.Max);

        var place = Style.Source.Min + Style.Source.Size * new Vector3(dice.Value(), dice.Value(), dice.Value());
        var heading = Node.ToWorldDirection((Style.Direction + dice.InUnitSphere() * Style.Spread).Normalized);
        var lyingFlat = new Vector3(-90f, 0f, dice.Range(0f, 360f));
        return new Particle(
            Node.ToWorldPoint(place), heading * (Draw(Style.Speed) * Scale), lyingFlat, Draw(Style.Size) * Scale, Style.Colour, Draw(Style.Life));
    }
}
