namespace Verdanholm.Content.Anatomy;

/// <summary>A small wing of feathers along the forearm and hand.</summary>
public sealed record ArmPlumes(float Length) : Feature
{
    const int Count = 7;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var arm = new LimbLine(figure, figure.Animal.Fore!);
        return Enumerable.Range(0, Count).Select(i =>
        {
            float t = i / (Count - 1f);
            var reach = Vector3.Lerp(new Vector3(0.25f, -0.15f, -0.7f), new Vector3(0.3f, -0.72f, -0.62f), t) * Length;
            return Plumes.Feather(arm.At(float.Lerp(0.95f, 2.7f, t * (0.6f + 0.4f * t))), reach, Vector3.Right, 0.17f);
        });
    }
}
