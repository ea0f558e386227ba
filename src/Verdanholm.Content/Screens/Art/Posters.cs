/*
 * Composes three wide pictures from flat shapes, painted from the far sky to the near ferns.
 * Sunset, Morning and Moonrise each choose a Mood, start from its Backdrop and stack land, plants
 * and figures on it, with Mood.At turning a nearness into a colour. Picture hands the sprite a
 * delegate, so drawing waits until a texture is asked for, which PaintAhead does for the whole
 * list on a pool thread. Positions come from hashed indices and fixed seeds, not from a running
 * random generator, so the pictures come out the same each time. Y grows downwards on a sheet of
 * 1280 by 720.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Content.Screens.Silhouettes;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

/// <summary>The pictures of the loading screen: the island in cut-paper layers, each nearer one darker than the last.</summary>
public static class Posters
{
    const float Width = 1280f;
    const float Height = 720f;

    public static IReadOnlyList<Sprite> All { get; } = [Picture(Sunset), Picture(Morning), Picture(Moonrise)];

    /// <summary>Paints them in the background, so that the first to be shown does not hold up a frame.</summary>
    public static void PaintAhead() => Task.Run(() => All.Select(poster => poster.Texture).ToList());

    static Sprite Picture(Func<Drawing> draw) => new(() => draw().Paint("Poster", 1920, 1080));

    static Drawing Sunset()
    {
        var mood = new Mood(Sky: 0x3A2347, Haze: 0xFFA24A, Light: 0xFFE9A8, Dark: 0x140A14);
        var bluff = Path("M -10 470 L 120 462 300 470 470 478 540 490 528 512 548 530 520 566 560 620 580 720 -10 720");
        return mood.Backdrop(820f, 330f, 92f)
            .Fill(Smoke(1060f, 236f), mood.At(0.5f) with { A = 0.1f }, mood.At(0.42f))
            .Layer(mood, Ridge(440f, 50f, 1) + Volcano(1060f, 236f), 0.36f)
            .Fill(Flock((640f, 190f, 0.62f), (730f, 140f, 0.4f), (560f, 130f, 0.3f)), mood.At(0.62f))
            .Layer(mood, Woods(492f, 22f, 2, Conifer, 0.42f, 90), 0.5f)
            .Layer(mood, Ridge(548f, 12f, 3) + Stand(LongNeck, 760f, 548f, 1.3f) + Stand(LongNeck, 900f, 550f, 0.8f), 0.68f)
            .Layer(mood, bluff + Stand(Hunter, 390f, 480f, 2.5f) + Stand(Conifer, 40f, 480f, 3.4f), 0.9f)
            .Fill(Undergrowth(4), mood.At(1f));
    }

    static Drawing Morning()
    {
        var mood = new Mood(Sky: 0x2F7C86, Haze: 0xE9F0B4, Light: 0xFFFDE4, Dark: 0x061A16);
        // Mirroring about the x that the animal stands on turns it to face left without shifting
        // its place.
        var herd = Stand(LongNeck, 700f, 556f, 3.3f) + Stand(LongNeck, 960f, 556f, 1.5f).Mirrored(960f);
        var pines = Stand(Conifer, 60f, 620f, 5.4f) + Stand(Conifer, 1215f, 620f, 4.6f);
        return mood.Backdrop(470f, 300f, 66f)
            .Fill(Smoke(300f, 262f), mood.Glow with { A = 0f }, mood.Glow with { A = 0.45f })
            .Layer(mood, Ridge(420f, 70f, 5) + Volcano(300f, 262f), 0.34f)
            .Layer(mood, Woods(478f, 34f, 6, Conifer, 0.55f, 110), 0.5f)
            .Fill(Flock((980f, 150f, 0.5f), (1060f, 200f, 0.34f)), mood.At(0.6f))
            .Layer(mood, Ridge(548f, 8f, 7) + herd, 0.68f)
            .Layer(mood, Ridge(596f, 8f, 8) + Stand(Horned, 330f, 602f, 1.9f) + pines, 0.88f)
            .Fill(Undergrowth(9), mood.At(1f));
    }

    static Drawing Moonrise()
    {
        var mood = new Mood(Sky: 0x070D26, Haze: 0x4A8FB4, Light: 0xEAF6FF, Dark: 0x030712);
        var stars = Many(160, i => Circle(Width * Noise.Hash(i, 0), 400f * Noise.Hash(i, 1), 0.5f + Noise.Hash(i, 2)));
        // A track of light under the moon at x 700. From the first streak to the last the spread
        // goes from 110 to 386 units and y from 474 to about 633, so it widens towards the viewer.
        var glitter = Many(70, i =>
            Oval(700f + (Noise.Hash(i, 3) - 0.5f) * (110f + 4f * i), 474f + 2.3f * i, 10f + 34f * Noise.Hash(i, 4), 1.1f));
        var beach = Path("M -10 530 Q 220 540 420 640 L 420 720 -10 720")
            + Stand(Palm, 120f, 560f, 4.2f) + Stand(Palm, 270f, 600f, 2.9f).Mirrored(270f);
        return mood.Backdrop(700f, 300f, 104f)
            .Fill(stars, mood.Glow, mood.Glow with { A = 0f })
            .Layer(mood, Volcano(1130f, 300f) + Ridge(480f, 16f, 10), 0.42f)
            .Fill(Rectangle(0f, 470f, Width, 250f), mood.At(0.3f), mood.At(0.95f))
            .Fill(glitter, mood.Glow with { A = 0.7f }, mood.Glow with { A = 0.05f })
            .Fill(Stand(Swimmer, 640f, 540f, 3.3f) + Stand(Swimmer, 900f, 512f, 1.3f).Mirrored(900f), mood.At(0.9f))
            .Fill(Flock((470f, 170f, 0.5f)), mood.At(0.95f))
            .Fill(beach + Undergrowth(11), mood.At(1f));
    }

    /// <summary>A band of land whose foot is lost in the haze.</summary>
    static Drawing Layer(this Drawing drawing, Mood mood, Shape land, float nearness) =>
        drawing.Fill(land, mood.At(nearness + 0.06f), mood.At(nearness - 0.16f));

    /// <summary>
    /// Aggregate has no seed here, so a count of 0 throws; ask for at least one shape.
    /// </summary>
    static Shape Many(int count, Func<int, Shape> make) => Enumerable.Range(0, count).Select(make).Aggregate((all, next) => all + next);

    /// <summary>
    /// Scaling comes first, while the figure's feet are still at the origin, so x and y are where
    /// it stands at any size.
    /// </summary>
    static Shape Stand(Shape figure, float x, float y, float scale) => figure.Scaled(scale).Moved(x, y);

    static Shape Flock(params (float X, float Y, float Scale)[] flyers) =>
        Many(flyers.Length, i => Stand(Flyer, flyers[i].X, flyers[i].Y, flyers[i].Scale));

    /// <summary>
    /// Depends on x alone for a given level, swell and seed, which lets Woods ask for the height of
    /// the very ridge that Ridge draws.
    /// </summary>
    static float Ground(float x, float level, float swell, int seed) => level + swell * Noise.Fractal(x / 260f, 0.5f, 4, seed);

    /// <summary>
    /// The 161 points, 8 apart, follow the skyline from 0 to 1280. The two bottom corners then
    /// close the shape, right before left so that the outline does not cross itself.
    /// </summary>
    static Shape Ridge(float level, float swell, int seed) => Polygon(
        Enumerable.Range(0, 161).Select(i => new Vector2(8f * i, Ground(8f * i, level, swell, seed)))
            .Concat([new(Width, Height), new(0f, Height)]));

    static Shape Woods(float level, float swell, int seed, Shape tree, float scale, int count) => Ridge(level, swell, seed) + Many(count, i =>
    {
        // Trees stand 8 units below the ridge's own line, so that no gap shows under a trunk on a
        // slope. Their size runs from 0.6 to 1.4 times the scale.
        float x = Width * Noise.Hash(i, 0, seed);
        return Stand(tree, x, Ground(x, level, swell, seed) + 8f, scale * (0.6f + 0.8f * Noise.Hash(i, 1, seed)));
    });

    static Shape Undergrowth(int seed) => Ridge(650f, 16f, seed) + Many(14, i =>
    {
        // Dividing by 13 for 14 ferns spreads them past both edges, from about -49 to 1329.
        // towardsEdge is 0 in the middle and 1 at either side, and its cube keeps the centre low:
        // at x 960 it adds 0.16 to the scale, at the edge 1.3.
        float x = Width * (i + Noise.Hash(i, 0, seed) - 0.5f) / 13f;
        float towardsEdge = MathF.Abs(2f * x / Width - 1f);
        return Stand(Fern, x, 672f, 0.55f + 1.3f * towardsEdge * towardsEdge * towardsEdge + 0.2f * Noise.Hash(i, 1, seed));
    });

    /// <summary>
    /// The rim is drawn near y 0 and the foot at 250, so top is the height of the crater, and the
    /// same x and top place Smoke over it.
    /// </summary>
    static Shape Volcano(float x, float top) => Path("M -380 250 Q -110 160 -38 0 L -14 8 4 2 34 6 Q 110 160 380 250").Moved(x, top);

    /// <summary>
    /// Puffs climb and drift right along a curve while they swell: puff 25 sits about 163 above the
    /// rim and 225 to the right, give or take 11.
    /// </summary>
    static Shape Smoke(float x, float top) =>
        Many(26, i => Circle(
            x + 0.36f * i * i + 22f * (Noise.Hash(i, 5) - 0.5f),
            top - 9f * i + 0.1f * i * i,
            12f + 1.5f * i * (0.5f + Noise.Hash(i, 6))));

    /// <summary>The colours of one hour of the day.</summary>
    sealed record Mood(uint Sky, uint Haze, uint Light, uint Dark)
    {
        public Colour Glow => Colour.Hex(Light);

        /// <summary>From the haze at the horizon, 0, by way of the sky's own hue to the darkest foreground, 1.</summary>
        public Colour At(float nearness) =>
            Colour.Lerp(Colour.Lerp(Colour.Hex(Haze), Colour.Hex(Sky), nearness * 1.4f), Colour.Hex(Dark), Scalar.SmoothStep(0.3f, 1f, nearness));

        public Drawing Backdrop(float sunX, float sunY, float radius)
        {
            // The lower rectangle is plain haze, and the gradient over it ends in haze at 440, so
            // no seam shows where the two meet.
            var sky = new Drawing(Width, Height)
                .Fill(Rectangle(0f, 0f, Width, Height), Colour.Hex(Haze))
                .Fill(Rectangle(0f, 0f, Width, 440f), Colour.Hex(Sky), Colour.Hex(Haze));
            // The radii are 3.56, 2.44, 1.64 and 1.16 times the disc's. Next to the sun the four
            // faint fills overlap and build up to an opacity of about 0.25, and further out fewer
            // of them do.
            for (int ring = 4; ring > 0; ring--)
                sky = sky.Fill(Circle(sunX, sunY, radius * (1f + 0.16f * ring * ring)), Glow with { A = 0.07f });
            var clouds = Many(12, i => Oval(Width * Noise.Hash(i, 7), 90f + 24f * i, 90f + 130f * Noise.Hash(i, 8), 3f + 4f * Noise.Hash(i, 9)));
            return sky.Fill(Circle(sunX, sunY, radius), Glow).Fill(clouds, Glow with { A = 0.05f }, Glow with { A = 0.22f });
        }
    }
}
