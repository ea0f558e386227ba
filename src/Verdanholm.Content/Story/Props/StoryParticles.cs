/*
 * Describes particle effects as shared styles, from a lasting glitter to one-off blasts. Several
 * are copies made with "with", so a change to Motes reaches Burst, and one to Flames reaches Blast
 * and Eruption, wherever the copy sets no value of its own. The sources must stay above their
 * copies, because static initialisers run in order.
 */
using Verdanholm.Content.Effects;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Story;

/// <summary>The glitter of keepsakes, and the fire of the mountain.</summary>
static class StoryParticles
{
    /// <summary>
    /// Red goes beyond 1, so the fire is brighter than a plain colour.
    /// </summary>
    static readonly Colour Fire = new(2.2f, 0.8f, 0.16f, 0.9f);
    static readonly Colour Soot = Colour.Hex(0x4A403C, 0.7f);

    /// <summary>
    /// Opacity is 1 in the middle, 0.25 halfway out and 0 from the rim on, so the picture's square
    /// corners never show.
    /// </summary>
    static readonly Texture Soft = Texture.Paint("Soft light", 48, 48, (u, v) =>
        Colour.White with { A = MathF.Pow(Scalar.SmoothStep(0.5f, 0f, Vector2.Distance(new Vector2(u, v), new Vector2(0.5f))), 2f) });

    /// <summary>
    /// A rate of 1.5 over a life of 2 keeps three alive, and the first burst adds one: just the
    /// capacity of 4.
    /// </summary>
    public static ParticleStyle Halo { get; } = new(Soft)
    {
        Burst = 1,
        Rate = 1.5f,
        Capacity = 4,
        Life = (2f, 2f),
        Size = (8f, 9f),
        Fade = (0.4f, 0.4f),
        Glows = true,
    };

    /// <summary>
    /// At most 6 * 2.5 = 15 live at once, within the capacity of 16.
    /// </summary>
    public static ParticleStyle Motes { get; } = new(ParticlePictures.Drop)
    {
        Rate = 6f,
        Capacity = 16,
        Life = (1.5f, 2.5f),
        Size = (0.15f, 0.32f),
        Speed = (1.5f, 3.5f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(1.4f)),
        Spread = 0.15f,
        Glows = true,
    };

    /// <summary>
    /// With no rate, all 30 come at once, so the capacity must rise with the burst; the 16 of Motes
    /// would be too few.
    /// </summary>
    public static ParticleStyle Burst { get; } = Motes with
    {
        Rate = 0f,
        Burst = 30,
        Capacity = 30,
        Life = (0.5f, 1.1f),
        Speed = (6f, 14f),
        Spread = 1.6f,
        Drag = 2.5f,
    };

    public static ParticleStyle Flames { get; } = new(ParticlePictures.Puff)
    {
        Rate = 60f,
        Life = (0.35f, 0.7f),
        Size = (3.5f, 5f),
        Source = Bounds.Around(Vector3.Zero, new Vector3(0.6f)),
        Growth = 0.25f,
        Colour = Fire,
        Fade = (0f, 0.8f),
        Glows = true,
    };

    /// <summary>An ember's landing: smoke, a ball of fire and sparks.</summary>
    public static ParticleStyle[] Blast { get; } =
    [
        ParticleStyles.Dust with { Burst = 9, Life = (1.2f, 2.3f), Size = (4f, 7f), Speed = (7f, 15f), Colour = Soot },
        Flames with { Rate = 0f, Burst = 12, Speed = (6f, 16f), Spread = 1f, Drag = 3f, Growth = 1.8f },
        ParticleStyles.Droplets with { Burst = 44, Life = (0.7f, 1.5f), Speed = (14f, 34f), Spread = 0.8f, Colour = Fire, Glows = true },
    ];

    /// <summary>The eruption itself: the ash cloud, the fire at its foot and the rocks that it throws.</summary>
    public static ParticleStyle[] Eruption { get; } =
    [
        new(ParticlePictures.Puff)
        {
            // At the mean life of 9.5 the rate keeps about 86 alive, which with the burst makes
            // 102 of 110. The rocks below come to 189 + 90 = 279 of 300; raise a capacity along
            // with its rate, life or burst.
            Burst = 16,
            Rate = 9f,
            Capacity = 110,
            Life = (8f, 11f),
            Size = (60f, 95f),
            Speed = (55f, 120f),
            Spread = 0.3f,
            Drag = 0.3f,
            Growth = 2.8f,
            Colour = Soot with { A = 0.85f },
        },
        Flames with { Burst = 24, Rate = 26f, Life = (1.2f, 2.4f), Size = (34f, 62f), Speed = (50f, 115f), Spread = 0.3f, Drag = 0.6f, Growth = 0.6f },
        new(ParticlePictures.Drop)
        {
            Burst = 90,
            Rate = 36f,
            Capacity = 300,
            Life = (4f, 6.5f),
            Size = (2.5f, 5.5f),
            Speed = (90f, 175f),
            Spread = 0.55f,
            Gravity = 52f,
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.14f,
            Colour = Fire,
            Glows = true,
        },
    ];
}
