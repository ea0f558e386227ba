namespace Verdanholm.Content.Anatomy;

/// <summary>Paints one skin. Patterns are laid out in the model's space, so they run on unbroken from one patch to the next.</summary>
sealed class SkinPainter(Sculpture sculpture, Palette palette)
{
    static readonly Vector3 Ivory = Rgb(0xF6EFD8), Flesh = Rgb(0xB8505A);

    readonly Vector3 back = Rgb(palette.Back), flank = Rgb(palette.Flank), belly = Rgb(palette.Belly);
    readonly Vector3 marking = Rgb(palette.Marking), display = Rgb(palette.Display), horn = Rgb(palette.Horn);
    readonly Covering covering = sculpture.Figure.Animal.Covering;

    /// <summary>Metres from one stripe to the next; every other size in the pattern follows from it.</summary>
    readonly float pitch = (sculpture.Figure.Trunk.Length + sculpture.Figure.Animal.Skull.Length) / 19f;

    public uint[] Paint()
    {
        uint[] pixels = new uint[Atlas.Width * Atlas.Height];
        Array.Fill(pixels, Colour.Hex(palette.Flank).Packed);
        foreach (var (patch, chart) in sculpture.Atlas.Charts)
        {
            for (int y = 0; y < chart.Height; y++)
            {
                var row = pixels.AsSpan((chart.Y + y) * Atlas.Width + chart.X, chart.Width);
                for (int x = 0; x < row.Length; x++)
                    row[x] = Colour.From(new Vector4(ColourAt(patch, chart.ToPatch(x, y)), 1f)).Packed;
            }
        }

        return pixels;
    }

    Vector3 ColourAt(Patch patch, Vector2 uv)
    {
        var (position, coat) = Interpolate(patch, uv);
        var pigment = patch.Finish(coat, uv, position);

        // Seen from the side and a little above, so that neither flanks nor back get a stretched pattern.
        float x = MathF.Abs(position.X);
        var at = new Vector2(position.Z + 0.35f * x, position.Y - 0.85f * x) / pitch;
        float cloud = Grain.Cloud(at * 1.1f);

        // On a feathered coat each feather is wholly in a marking or out of it, which breaks the edges up.
        var feather = covering == Covering.Feathers ? Feathers(coat) : (Shade: 0f, Id: 0.5f);
        float height = pigment.Back + 0.06f * cloud;
        var colour = Vector3.Lerp(belly, flank, Scalar.SmoothStep(0.17f, 0.36f, height));
        colour = Vector3.Lerp(colour, back, Scalar.SmoothStep(0.52f, 0.95f, height));
        if (pigment.Plain < 1f)
        {
            // A paler halo sets each marking off.
            float depth = DepthInMarking(pigment, at, cloud, patch.IsTube) + (feather.Id - 0.5f) * 0.09f, strength = 1f - pigment.Plain;
            colour = Vector3.Lerp(colour, belly, 0.16f * strength * Scalar.SmoothStep(-0.17f, -0.04f, depth));
            float contrast = palette.Pattern == Pattern.Dapples ? 0.75f : 0.9f;
            colour = Vector3.Lerp(colour, marking, contrast * strength * Scalar.SmoothStep(-0.035f, 0.035f, depth));
        }

        colour = Vector3.Lerp(Vector3.Lerp(colour, display, pigment.Display), horn, pigment.Horn);
        colour = Vector3.Lerp(colour, marking, pigment.Marking);
        colour *= 1f + 0.05f * cloud + Texture(at, feather.Shade, pigment.Plain) * (1f - 0.8f * pigment.Horn);
        return Vector3.Lerp(Vector3.Lerp(colour, Ivory, pigment.Ivory), Flesh, pigment.Flesh) * (1f - pigment.Dark);
    }

    /// <summary>How deep inside a marking a texel lies; negative outside it.</summary>
    float DepthInMarking(Pigment pigment, Vector2 at, float cloud, bool onLimb)
    {
        float height = pigment.Back, tooLow = Scalar.SmoothStep(0.5f, 0.22f, height) * 0.4f;
        float Stripe(float spacing, float width, float slant)
        {
            float place = pigment.Run / (pitch * spacing) + 0.16f * cloud / spacing + slant * height;
            float reach = 0.22f + 0.25f * Noise.Hash((int)MathF.Round(place), 0);
            float taper = height > reach ? MathF.Sqrt((height - reach) / (1f - reach)) : (height - reach) * 4f;
            return (width * taper - 0.04f - MathF.Abs(place - MathF.Round(place))) * spacing;
        }

        float Dots(float fineness, float size) =>
            Grain.Cell(at * fineness) is var cell ? size * (0.55f + 0.6f * cell.Id) - cell.FromMiddle : 0f;

        return palette.Pattern switch
        {
            Pattern.Stripes => Stripe(0.9f, 0.29f, -0.5f),
            Pattern.Bands => Stripe(1.7f, 0.31f, 0.12f),
            Pattern.Spots => Dots(1.9f, 0.12f + 0.3f * height) - tooLow,

            // A dark saddle whose edge breaks up into dapples, with pale flecks left inside it.
            Pattern.Dapples => MathF.Min(Dots(2.6f, (height - 0.42f) * 1.45f + 0.14f * cloud), -Dots(4.3f, 0.17f)),
            Pattern.Net => 0.1f - Grain.Cell(at * 1.3f).FromBorder - tooLow,
            _ => MathF.Max(
                onLimb ? -1f : 0.1f - 2f * MathF.Abs(height - 0.56f + 0.03f * cloud),
                Dots(3f, 0.24f * Scalar.SmoothStep(0.6f, 0.75f, height))),
        };
    }

    /// <summary>The change in brightness that scales or plumage make.</summary>
    float Texture(Vector2 at, float feather, float plain) => covering switch
    {
        Covering.Scales => Scales(at),

        // Bare parts of a feathered animal, such as its feet and face, are scaly.
        Covering.Feathers => float.Lerp(feather, Scales(at), plain),
        Covering.Down => 0.11f * Grain.Cloud(new Vector2(at.X * 2.2f + at.Y, at.Y * 11f - at.X * 2f)),
        _ => 0f,
    };

    static float Scales(Vector2 at) => Grain.Cell(at * 7f) is var cell
        ? 0.09f * (cell.Id - 0.4f) - 0.1f * Scalar.SmoothStep(0.2f, 0f, cell.FromBorder)
        : 0f;

    /// <summary>Feather rows follow the body round its bends: along it by the run, around it by the arc from the spine.</summary>
    (float Shade, float Id) Feathers(Pigment coat)
    {
        var trunk = sculpture.Figure.Trunk;
        var slice = trunk.At(Scalar.Clamp(coat.Run, 0f, trunk.Length));
        float fromSpine = MathF.Acos(Scalar.Clamp(2f * coat.Back - 1f, -1f, 1f));
        return Plumage.At(coat.Run / pitch, fromSpine * (slice.HalfHeight + slice.HalfWidth) / 2f / pitch);
    }

    static (Vector3 Position, Pigment Coat) Interpolate(Patch patch, Vector2 uv)
    {
        int column = Math.Min((int)(uv.X * patch.Columns), patch.Columns - 1), row = Math.Min((int)(uv.Y * patch.Rows), patch.Rows - 1);
        float across = uv.X * patch.Columns - column, down = uv.Y * patch.Rows - row;
        var (position, coat) = (Vector3.Zero, Vector2.Zero);
        for (int corner = 0; corner < 4; corner++)
        {
            ref var point = ref patch[column + (corner >> 1), row + (corner & 1)];
            float share = (corner >> 1 == 1 ? across : 1f - across) * ((corner & 1) == 1 ? down : 1f - down);
            position += point.Position * share;
            coat += new Vector2(point.Back, point.Run) * share;
        }

        return (position, new Pigment(coat.X, coat.Y));
    }

    static Vector3 Rgb(uint hex) => Colour.Hex(hex).Rgb;
}
