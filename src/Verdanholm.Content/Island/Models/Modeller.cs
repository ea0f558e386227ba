using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Content.Island.Models;

/// <summary>The shapes that plants and rocks are put together from, at one level of detail.</summary>
sealed partial class Modeller(Detail detail, int seed)
{
    public MeshBuilder Mesh { get; } = new();
    public Detail Detail => detail;

    /// <summary>Starts alike at every level, so what is drawn first is the same at all of them.</summary>
    public Dice Dice { get; } = new(seed);

    /// <param name="reaches">Up to what distance each level is used, from <see cref="Detail.Near"/> on.</param>
    public static SceneryModel Make(string name, float[] reaches, Action<Modeller> shape) =>
        new(name, SceneryAtlas.Texture, [.. reaches.Select((reach, level) =>
        {
            var modeller = new Modeller((Detail)level, Dice.SeedOf(name));
            shape(modeller);
            return new SceneryLevel(modeller.Mesh.Build($"{name} {modeller.Detail}"), reach);
        })]);

    public T By<T>(T near, T middle, T far) => detail switch { Detail.Near => near, Detail.Middle => middle, _ => far };

    /// <summary>Chooses the look of the shapes that follow. They stand still in the wind unless they say otherwise.</summary>
    public MeshBuilder Use(Swatch swatch, Colour colour)
    {
        Mesh.Patch = SceneryAtlas.PatchOf(swatch);
        Mesh.Colour = colour with { A = 0f };
        return Mesh;
    }

    /// <summary>A tapering trunk with a flared foot. It starts below ground, so that it is rooted on a slope too.</summary>
    public void Trunk(Swatch swatch, Colour colour, Vector3 top, float radius, float topRadius)
    {
        const float Rooting = 2f;
        int first = Mesh.VertexCount;
        float Rise(float t) => detail == Detail.Near ? t * t : t;
        Use(swatch, colour).Tube(
            t => top.Flat * Rise(t) * Rise(t) + Vector3.Up * float.Lerp(-Rooting, top.Y, Rise(t)),
            t => float.Lerp(radius, topRadius, Rise(t)) * (t == 0f ? By(1.8f, 1.2f, 1.1f) : 1f),
            By(7, 4, 3),
            By(5, 2, 1));
        Mesh.Reshape(first, vertex => vertex with { Colour = vertex.Colour * Scalar.Lerp(0.78f, 1f, vertex.Position.Y / 8f) });
    }

    /// <summary>A bough that leaves sideways and turns upwards.</summary>
    public void Bough(Colour colour, Vector3 from, Vector3 to, float radius) => Use(Swatch.Bark, colour).Tube(
        t => Vector3.Lerp(from, to, t) + Vector3.Down * (to - from).Flat.Length() * 0.6f * t * (1f - t),
        t => radius * (1f - 0.65f * t),
        By(4, 3, 3),
        By(3, 1, 1));

    /// <summary>Upright cards that cross at the foot, lit like the ground they stand on.</summary>
    public void Tuft(Swatch swatch, Colour colour, float width, float height, int cards)
    {
        int first = Use(swatch, colour).VertexCount;
        for (int card = 0; card < cards; card++)
        {
            float turn = (float)card / cards * (cards % 2 == 0 ? 0.5f : 1f);
            var outward = MeshBuilder.Around(turn + 0.25f);
            Mesh.Card(outward * width * 0.08f + Vector3.Down * 0.1f, MeshBuilder.Around(turn) * width / 2f, (Vector3.Up + outward * 0.3f) * height);
        }

        Mesh.Reshape(first, vertex => vertex with { Normal = Vector3.Up, Colour = vertex.Colour with { A = vertex.Position.Y > 0f ? 1f : 0f } });
    }
}
