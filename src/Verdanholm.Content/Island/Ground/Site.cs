using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Island.Ground;

/// <summary>What it is like at one spot. The kinds of country are shares from 0 to 1 that fade into one another.</summary>
readonly struct Site
{
    /// <summary>Farther out than this the country on shore leaves no trace.</summary>
    const float Offshore = 90f;

    public Site(Vector2 spot)
    {
        Spot = spot;
        Height = -IslandMap.DepthAt(spot);
        Slope = IslandMap.SlopeAt(spot);
        Inland = Shores.FromSea(spot);
        Beach = 1f;
        if (Inland < -Offshore)
            return;

        var ragged = spot + new Vector2(Field.Fractal(spot, 85f, 3, seed: 60), Field.Fractal(spot, 85f, 3, seed: 64)) * 75f;
        float Within(Place region) => SmoothStep(30f, -30f, region.Beyond(ragged));

        // Green tongues climb the volcano's lower slopes.
        Ash = Within(Regions.Volcano) * SmoothStep(70f, 120f, Height + Slope * 0.6f + (ragged.X - spot.X) * 1.6f);
        Badlands = Within(Regions.RedMesas) * (1f - Ash);
        Highland = Within(Regions.Highlands) * (1f - Ash);
        Savanna = MathF.Max(Within(Regions.AmberPlain), SmoothStep(90f, 40f, Regions.RedMesas.Beyond(ragged))) * (1f - Badlands) * (1f - Ash);
        float glade = Patches(85f, 0.2f, seed: 69);
        Jungle = Within(Regions.CycadForest) * (1f - glade * 0.8f);
        Pines = MathF.Max(Within(Regions.TallPines), Highland * Patches(130f, 0.3f, seed: 68)) * (1f - Jungle) * (1f - glade);
        Grove = Within(Regions.GoldenGrove) * (1f - Ash);
        Downs = Within(Regions.BlossomDowns);
        Grain = Field.Fractal(spot, 17f, 2, seed: 70);
        Beach = SmoothStep(56f, 38f, Inland + Grain * 16f + (ragged.Y - spot.Y) * 0.5f) * SmoothStep(9f, 5f, Height);
        float streamBed = SmoothStep(6f, 1f, Waterways.StreamChannel.Nearest(spot).Beyond);
        Bank = MathF.Max(SmoothStep(1.7f, 0.6f, Height + Grain * 0.9f), streamBed) * (1f - Beach);
    }

    public Vector2 Spot { get; }

    /// <summary>Above sea level; negative under water.</summary>
    public float Height { get; }

    /// <summary>In degrees.</summary>
    public float Slope { get; }

    /// <summary>From the coast; negative at sea.</summary>
    public float Inland { get; }

    /// <summary>Fine noise, about −1 to 1, that roughens every border.</summary>
    public float Grain { get; }

    public float Ash { get; }
    public float Badlands { get; }
    public float Highland { get; }
    public float Savanna { get; }
    public float Jungle { get; }
    public float Pines { get; }
    public float Grove { get; }
    public float Downs { get; }
    public float Beach { get; }

    /// <summary>The damp strip along lakes, rivers and the stream, and their beds.</summary>
    public float Bank { get; }

    public float Forest => Clamp01(Jungle + Pines + Grove);

    /// <summary>The drifts of fern in open country.</summary>
    public float Ferns => Patches(55f, 0.36f, seed: 9);

    public float Meadow => Clamp01(1f - Forest - Ash - Badlands - Savanna);

    /// <summary>0 in the open country where runs begin, so that no wood hides the volcano from there.</summary>
    public float Secluded => SmoothStep(-30f, 50f, Regions.FernMeadows.Beyond(Spot));

    /// <summary>Soil that is neither bank, bed nor beach.</summary>
    public float Soil => SmoothStep(0.8f, 1.8f, Height) * (1f - Beach) * (1f - Bank);

    /// <summary>The beds of rubble that corals grow on: thick in the lagoon, and scattered along other shores.</summary>
    public float Reef => Height is > -3f or < -30f
        ? 0f
        : Beach * SmoothStep(-3f, -5f, Height) * Patches(40f, Lerp(0.5f, 0.04f, (Regions.Lagoon.Beyond(Spot) - 70f) / 80f), seed: 73);

    /// <inheritdoc cref="Field.Patches"/>
    public float Patches(float size, float share, int seed) => Field.Patches(Spot, size, share, seed);

    /// <summary>1 between two heights, fading out over a unit beyond them.</summary>
    public float Between(float low, float high) => SmoothStep(low - 1f, low, Height) * SmoothStep(high + 1f, high, Height);
}
