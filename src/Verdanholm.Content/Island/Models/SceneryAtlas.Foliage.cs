/*
 * Paints the cut-out swatches from leaves, stems, blades and dots. A later stroke replaces the
 * paint beneath it, so the order of calls decides what lies in front: grass before flowers, side
 * growth before the main rib. Pinnate, Twig, Sprig, Tuft and Bouquet hold the layouts, and their
 * callers supply counts, shapes and colours. Random choices come from the sketch's own dice, so an
 * extra draw changes what is painted after it in that swatch.
 */
namespace Verdanholm.Content.Island.Models;

// The cut-outs. Fronds and tufts stand on the middle of their lower edge; sprigs spread from the centre.
static partial class SceneryAtlas
{
    static readonly Colour Stalk = Colour.Hex(0x4F8430);
    static readonly Colour StalkTip = Colour.Hex(0x86B648);
    static readonly Colour Pollen = Colour.Hex(0xF5B82A);
    static readonly Colour Blush = Colour.Hex(0xE6A8C2);

    /// <summary>
    /// The spread grows from 0.45 at the foot to full width about a fifth of the way up, then
    /// shrinks to 0.13 at the last pair.
    /// </summary>
    static void Fern(Sketch sketch) =>
        Pinnate(sketch, pairs: 15, lean: 78f, width: 0.05f, t => MathF.Min(0.45f + t * 3f, 1.25f * (1.04f - t)));

    /// <summary>
    /// At t = 1 this would be -0.25 and turn the leaflets round, but the last pair stands at t = 20
    /// / 21, where it is still 0.19.
    /// </summary>
    static void Palm(Sketch sketch) =>
        Pinnate(sketch, pairs: 21, lean: 62f, width: 0.028f, t => MathF.Min(0.5f + t * 2.5f, 2f * MathF.Sqrt(1f - t) - 0.25f));

    /// <param name="reach">How far the leaflets spread at each point along the rib, where 1 fills the swatch.</param>
    static void Pinnate(Sketch sketch, int pairs, float lean, float width, Func<float, float> reach)
    {
        for (int pair = 0; pair < pairs; pair++)
        {
            float t = (float)pair / pairs;
            var foot = new Vector2(0.5f, 0.08f + t * 0.82f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Leaflets close up towards the tip: the fern's go from 78 degrees at the foot to
                // about 50 at the last pair.
                var tip = foot + Sketch.Leaning(side * lean * (1f - 0.45f * t * t * t)) * 0.52f * MathF.Min(reach(t), 1f);
                sketch.Leaf(foot, tip, width, Colour.Lerp(Shadowed, Sunlit, 0.3f), Sunlit * sketch.Dice.Range(0.88f, 1f));
            }
        }

        sketch.Stem(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.96f), 0.028f, Sunlit);
    }

    static void Needles(Sketch sketch)
    {
        const int Twigs = 9;
        for (int twig = 0; twig < Twigs; twig++)
        {
            float t = (float)twig / Twigs;
            var foot = new Vector2(0.5f, 0.02f + t * 0.8f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                Twig(sketch, foot, side * sketch.Dice.Range(46f, 58f), 0.5f * MathF.Min(0.6f + t * 2f, 1.5f * (1.08f - t)));
        }

        Twig(sketch, new Vector2(0.5f, 0f), 0f, 0.93f);
    }

    static void Twig(Sketch sketch, Vector2 foot, float lean, float length)
    {
        // Steps of 0.022 are much shorter than the needles' 0.075, so neighbouring pairs overlap
        // and twigs of different lengths are equally dense.
        for (float along = 0f; along < length; along += 0.022f)
        {
            var point = foot + Sketch.Leaning(lean) * along;
            var tone = Colour.Lerp(Shadowed, Sunlit, along / length * sketch.Dice.Range(0.7f, 1.2f));
            sketch.Leaf(point, point + Sketch.Leaning(lean - 34f) * 0.075f, 0.024f, tone * 0.85f, tone);
            sketch.Leaf(point, point + Sketch.Leaning(lean + 34f) * 0.075f, 0.024f, tone * 0.85f, tone);
        }
    }

    static void Leaves(Sketch sketch) => Sprig(sketch, 150, (point, tone) =>
    {
        // The jitter tells most near the centre, and keeps the leaves there from forming a strict
        // star.
        var outward = Vector2.Normalize(point - new Vector2(0.5f) + sketch.Dice.InUnitCircle() * 0.25f);
        sketch.Leaf(point - outward * 0.05f, point + outward * 0.075f, 0.072f, tone * 0.88f, tone);
    });

    /// <summary>
    /// Red in the tone goes from 0.6 in Shadowed to 1 in Sunlit, so R * 2.5 - 1.5 turns it back
    /// into a blend from 0 to 1: early flowers are near Blush, late ones white.
    /// </summary>
    static void Blossom(Sketch sketch) => Sprig(sketch, 150, (point, tone) =>
        sketch.Flower(point, sketch.Dice.Range(0.045f, 0.07f), 5, Colour.Lerp(Blush, Colour.White, tone.R * 2.5f - 1.5f), Pollen));

    /// <summary>A round cluster that is lighter where it is painted last.</summary>
    static void Sprig(Sketch sketch, int count, Action<Vector2, Colour> paint)
    {
        // Points stay within 0.4 of the middle, which leaves 0.1 for petals and leaf tips before
        // the swatch's edge cuts them.
        for (int i = 0; i < count; i++)
            paint(new Vector2(0.5f) + sketch.Dice.InUnitCircle() * 0.4f, Colour.Lerp(Shadowed, Sunlit, 0.15f + (float)i / count));
    }

    static void Grass(Sketch sketch) => Tuft(sketch, 46, 0.97f, new Colour(0.66f, 0.72f, 0.64f), Sunlit);

    static void Tuft(Sketch sketch, int blades, float height, Colour foot, Colour tip)
    {
        for (int i = 0; i < blades; i++)
        {
            float x = sketch.Dice.Range(-0.33f, 0.33f), tone = sketch.Dice.Range(0.86f, 1f);
            // Blades at the sides, where x is 0.33, get about two thirds of the height of the
            // middle ones, so the tuft is domed. Their ends stay within 0.48 of the middle.
            var end = new Vector2(0.5f + x * 1.15f + sketch.Dice.Range(-0.1f, 0.1f), height * sketch.Dice.Range(0.5f, 1f) * (1f - x * x * 3f));
            sketch.Blade(new Vector2(0.5f + x, 0f), end, 0.03f, foot * tone, tip * tone);
        }
    }

    static void Daisies(Sketch sketch) => Bouquet(sketch, 11, head =>
        sketch.Flower(head, 0.075f, 8, sketch.Dice.Chance(0.6f) ? Colour.White : Colour.Hex(0xFFDD45), Pollen));

    static void Poppies(Sketch sketch) => Bouquet(sketch, 8, head =>
        sketch.Flower(head, 0.09f, 5, Colour.Lerp(Colour.Hex(0xF0352A), Colour.Hex(0xFF8A2A), sketch.Dice.Value()), Colour.Hex(0x40201C)));

    static void Lupins(Sketch sketch) => Bouquet(sketch, 7, head =>
    {
        var colour = Colour.Lerp(Colour.Hex(0x6F5BE6), Colour.Hex(0xC765DD), sketch.Dice.Value());
        for (float t = 0f; t < 1f; t += 0.035f)
        {
            // The spike runs from 0.27 below the head to 0.08 above it, so even a head at 0.88
            // keeps it inside the swatch.
            var floret = head + new Vector2(sketch.Dice.Range(-0.04f, 0.04f) * (1.1f - t), t * 0.36f - 0.27f);
            sketch.Dot(floret, 0.026f - t * 0.012f, Colour.Lerp(colour * sketch.Dice.Range(0.8f, 1f), Colour.White, t * 0.45f));
        }
    });

    /// <summary>
    /// Needs at least two stems, as dividing by stems - 1 spreads the heads from 0.12 to 0.88.
    /// </summary>
    static void Bouquet(Sketch sketch, int stems, Action<Vector2> paintHead)
    {
        Tuft(sketch, 16, 0.55f, Stalk, StalkTip);
        for (int i = 0; i < stems; i++)
        {
            var head = new Vector2(0.12f + 0.76f * i / (stems - 1), sketch.Dice.Range(0.5f, 0.88f));
            sketch.Stem(new Vector2(float.Lerp(head.X, 0.5f, 0.4f), 0f), head, 0.018f, Stalk);
            paintHead(head);
        }
    }

    /// <summary>Horsetails: jointed stems with a whorl at each joint and a brown cone on top.</summary>
    static void Reeds(Sketch sketch)
    {
        const int Stems = 7;
        for (int i = 0; i < Stems; i++)
        {
            var top = new Vector2(0.12f + 0.76f * i / (Stems - 1), sketch.Dice.Range(0.58f, 0.88f));
            var foot = new Vector2(float.Lerp(top.X, 0.5f, 0.35f), 0f);
            sketch.Stem(foot, top, 0.03f, StalkTip);
            for (float t = 0.15f; t < 0.95f; t += 0.11f)
            {
                var joint = Vector2.Lerp(foot, top, t);
                foreach (float lean in (ReadOnlySpan<float>)[-62f, -30f, 30f, 62f])
                    sketch.Leaf(joint, joint + Sketch.Leaning(lean) * 0.13f * (1.2f - t), 0.018f, Stalk, StalkTip);
            }

            // The cone adds 0.1 to the stem, so a top above 0.9 would have it cut off by the
            // swatch's edge.
            sketch.Leaf(top, top + new Vector2(0f, 0.1f), 0.04f, Colour.Hex(0x7A5428), Colour.Hex(0xC79A52));
        }
    }

    static void BroadLeaf(Sketch sketch)
    {
        sketch.Leaf(new Vector2(0.5f, 0.24f), new Vector2(0.5f, 0.99f), 0.92f, Shadowed * 1.1f, Sunlit * 0.9f);
        for (float y = 0.27f; y < 0.8f; y += 0.085f)
        {
            foreach (float lean in (ReadOnlySpan<float>)[-62f, 62f])
                sketch.Stem(new Vector2(0.5f, y), new Vector2(0.5f, y) + Sketch.Leaning(lean) * 0.6f * (0.95f - y), 0.012f, Sunlit);
        }

        // Below 0.24, where the blade begins, this midrib shows as the leaf's stalk.
        sketch.Stem(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.93f), 0.04f, Sunlit);
    }

    static void SeaFan(Sketch sketch)
    {
        // Calls itself until forks is 0, so five forkings give 63 stems for each of the three
        // trunks. Lengths shrink by 0.82 each time, so a path adds up to 0.85 at most and stays
        // below the swatch's top.
        void Branch(Vector2 foot, float lean, float length, int forks)
        {
            var tip = foot + Sketch.Leaning(lean) * length;
            sketch.Stem(foot, tip, 0.02f + forks * 0.004f, Colour.White * (1f - forks * 0.06f));
            for (int side = -1; forks > 0 && side <= 1; side += 2)
                Branch(tip, lean * 0.9f + side * sketch.Dice.Range(10f, 22f), length * 0.82f, forks - 1);
        }

        foreach (float lean in (ReadOnlySpan<float>)[-14f, 0f, 14f])
            Branch(new Vector2(0.5f, 0f), lean, 0.22f, 5);
    }
}
