/*
 * Holds the fixed set of particle styles that emitters are given, built once when the class is
 * first used. Some are written out in full; the others are `with` copies, so a change to Dust or
 * Droplets also reaches the styles copied from them. Initialisers run from top to bottom, so Foam
 * and the base styles must stay above whatever reads them.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Effects;

/// <summary>How the particles of weather, water and wounds look and move.</summary>
static class ParticleStyles
{
    /// <summary>
    /// In Droplets, `Gravity = Gravity` sets the style's own property from this constant. Clods and
    /// BloodDrops inherit it, while Spray sets a gentler 9.
    /// </summary>
    const float Gravity = 34f;

    static readonly Colour Foam = Colour.Hex(0xF2FBFF, 0.8f);

    /// <summary>
    /// At 2600 drops a second, living 0.9 seconds at most, up to 2340 are in the air, just under
    /// the capacity. The source lies off centre to offset the slant: a fall of 46 carries a drop
    /// 9.2 along X, against the offset of -8.
    /// </summary>
    public static ParticleStyle Rain { get; } = new(ParticlePictures.Drop)
    {
        Rate = 2600f,
        Capacity = 2400,
        Life = (0.8f, 0.9f),
        Size = (0.05f, 0.09f),
        Speed = (70f, 85f),
        Source = Bounds.Around(new Vector3(-8f, 46f, -3f), new Vector3(42f, 6f, 42f)),
        Direction = new Vector3(0.2f, -1f, 0.08f),
        Spread = 0.02f,
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.04f,
        Colour = Colour.White with { A = 0.6f },
        Fade = (0.1f, 0f),
    };

    /// <summary>
    /// A cloud drifts about 13 * 15 = 195 to the right in its life, so starting 100 to the left
    /// brings it overhead near mid-life. On average 0.9 * 15 = 13.5 exist at once, which the
    /// capacity of 14 just holds.
    /// </summary>
    public static ParticleStyle RainClouds { get; } = new(ParticlePictures.Puff)
    {
        Rate = 0.9f,
        Capacity = 14,
        Life = (13f, 17f),
        Size = (170f, 260f),
        Speed = (10f, 16f),
        Source = Bounds.Around(Vector3.Left * 100f, new Vector3(520f, 25f, 520f)),
        Direction = Vector3.Right,
        Colour = Colour.Hex(0x8A949E, 0.55f),
        Fade = (0.3f, 0.3f),
    };

    public static ParticleStyle Ripples { get; } = new(ParticlePictures.Rings)
    {
        Burst = 1,
        Life = (1.8f, 2.4f),
        Size = (3f, 4.5f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(1.5f, 0f, 1.5f)),
        Growth = 4f,
        Facing = ParticleFacing.Fixed,
        Colour = Foam with { A = 0.55f },
        Fade = (0.08f, 0.85f),
    };

    public static ParticleStyle Droplets { get; } = new(ParticlePictures.Drop)
    {
        Burst = 26,
        Life = (0.5f, 1f),
        Size = (0.14f, 0.34f),
        Speed = (8f, 17f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(1.6f, 0f, 1.6f)),
        Spread = 0.6f,
        Gravity = Gravity,
        Facing = ParticleFacing.Streak,
        Colour = Foam,
    };

    public static ParticleStyle Dust { get; } = new(ParticlePictures.Puff)
    {
        Burst = 4,
        Life = (0.7f, 1.3f),
        Size = (1.6f, 2.6f),
        Speed = (2f, 4.5f),
        Source = Bounds.Around(Vector3.Up * 0.5f, new Vector3(1.3f, 0.2f, 1.3f)),
        Spread = 1f,
        Drag = 2.2f,
        Growth = 2.3f,
        Fade = (0.1f, 0.8f),
    };

    public static ParticleStyle Spray { get; } =
        Dust with { Burst = 6, Speed = (5f, 10f), Spread = 0.6f, Gravity = 9f, Colour = Foam with { A = 0.55f } };

    /// <summary>Bits of earth or leaf that a foot throws up.</summary>
    public static ParticleStyle Clods { get; } = Droplets with { Burst = 7, Life = (0.35f, 0.6f), Speed = (5f, 9f), StreakSeconds = 0.008f };

    public static ParticleStyle BloodDrops { get; } = Droplets with
    {
        Burst = 22,
        Source = Bounds.Around(Vector3.Zero, new Vector3(0.3f)),
        Direction = Vector3.Forward,
        Spread = 1.2f,
        Speed = (4f, 13f),
        Colour = Colour.Hex(0x9A1410),
    };

    /// <summary>
    /// Reading the source from BloodDrops keeps mist and drops in the same place. Burst, size, drag
    /// and growth stay those of Dust.
    /// </summary>
    public static ParticleStyle BloodMist { get; } =
        Dust with { Source = BloodDrops.Source, Life = (0.35f, 0.6f), Colour = Colour.Hex(0x8E1512, 0.6f) };

    /// <summary>The pool gives each stain its size; until then none shows.</summary>
    public static ParticleStyle Stains { get; } =
        new(ParticlePictures.Stain) { Capacity = 100, Size = (0f, 0f), Facing = ParticleFacing.Fixed, Fade = (0f, 0.1f) };
}
