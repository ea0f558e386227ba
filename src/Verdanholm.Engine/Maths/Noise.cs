namespace Verdanholm.Engine.Maths;

/// <summary>Repeatable smooth noise, for making content. A period above 0 makes the pattern tile at that many cells.</summary>
public static class Noise
{
    /// <summary>An even scatter in [0, 1) over the lattice.</summary>
    public static float Hash(int x, int y, int seed = 0) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Gradient noise, about −1 to 1, with features one unit across.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float dx = x - cellX, dy = y - cellY;

        float Corner(int i, int j)
        {
            uint bits = Scramble(Wrap(cellX + i, period), Wrap(cellY + j, period), seed);
            return ((short)bits * (dx - i) + (short)(bits >> 16) * (dy - j)) / 32768f;
        }

        float u = Fade(dx);
        return 1.5f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), Fade(dy));
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each twice as fine and half as strong; about −1 to 1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        float sum = 0f, total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            int frequency = 1 << octave;
            sum += Smooth(x * frequency, y * frequency, seed + octave, period * frequency) / frequency;
            total += 1f / frequency;
        }

        return sum / total;
    }

    /// <summary>Distances to the nearest and second-nearest of points scattered one to a cell, and a hash of the nearest.</summary>
    public static (float Nearest, float Second, float Id) Cells(float x, float y, int seed = 0, int period = 0)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float nearest = float.MaxValue, second = float.MaxValue, id = 0f;
        for (int j = cellY - 1; j <= cellY + 1; j++)
        {
            for (int i = cellX - 1; i <= cellX + 1; i++)
            {
                uint bits = Scramble(Wrap(i, period), Wrap(j, period), seed);
                float distance = new Vector2(i + (bits & 1023) / 1024f - x, j + (bits >> 10 & 1023) / 1024f - y).LengthSquared();
                second = MathF.Min(second, MathF.Max(nearest, distance));
                if (distance < nearest)
                    (nearest, id) = (distance, (bits >> 20) / 4096f);
            }
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(second), id);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static int Wrap(int cell, int period) => period > 0 ? (cell % period + period) % period : cell;

    static uint Scramble(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
