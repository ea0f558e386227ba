/*
 * Grows PerSide tubes from a half ring at the front of the skull, all weighted along the one chain
 * of bones that starts at the head, so they bend together.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>A crown of arms round the mouth, so many to each side.</summary>
public sealed record Tentacles(int PerSide) : Feature
{
    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var cranium = figure.Cranium;
        (float, int)[] chain = [(0f, figure.HeadBone), .. figure.Skeleton.Chain("Right").Select((bone, i) => ((i + 1.5f) / 10f, bone))];
        float girth = cranium.Width.At(0.6f);
        return Enumerable.Range(0, PerSide).Select(arm =>
        {
            // The half step keeps arms off the middle line: four stand at 22.5, 67.5, 112.5 and
            // 157.5 degrees.
            var (sin, cos) = float.SinCosPi((arm + 0.5f) / PerSide);
            float reach = (SkeletonBuilder.TentacleReach + 0.2f) * (0.8f + 0.2f * Noise.Hash(arm, 1));
            var tube = Shapes.Tube(10, 6, Vector3.Up, t =>
            {
                // The wave is nil at the root, so arms start at 0.6 of girth and end between 1.9
                // and 2.5.
                float spread = girth * (0.6f + 0.7f * t + 0.9f * t * t * t * t + 0.3f * t * float.SinPi(t * 2.5f + arm * 0.7f));
                var position = cranium.Place(new Vector3(sin * spread, cos * spread, 0.6f + reach * t));
                float run = figure.Trunk.Length + t * reach * cranium.Skull.Length;
                return new SkinPoint(position, Skinning.Along(chain, t), 0.6f + 0.25f * cos, run);
            }, t => new Vector2(girth * cranium.Skull.Length * 0.36f * (1f - t * t * 0.3f) * MathF.Pow(1f - t, 0.6f)));
            tube.Finish = (coat, uv, _) => coat with { Display = uv.X * uv.X };
            return tube;
        });
    }
}
