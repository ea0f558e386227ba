/*
 * Spreads Count feathers evenly down the hind limb, each rooted on the flesh behind the limb's
 * line and shaped by Plumes.Feather; the animal must have a hind limb.
 */
namespace Verdanholm.Content.Anatomy;

/// <summary>Long feathers down the back of the thigh, that swing with the leg and break its outline.</summary>
public sealed record ThighPlumes(float Length, int Count) : Feature
{
    public Quill Quill { get; init; } = Quill.Coat;

    internal override IEnumerable<Patch> Shape(Figure figure)
    {
        var leg = figure.Animal.Hind!;
        var line = new LimbLine(figure, leg);
        // Sideways from the trunk's middle line near the hip to the thigh, flattened so that
        // height doesn't tilt the feathers.
        var outwards = (line.At(0.5f).Position - figure.Trunk.CentreAt(figure.Trunk.Nearest(leg.Socket))).Normalized with { Y = 0f };
        return Enumerable.Range(0, Count).Select(i =>
        {
            // A lone feather sits halfway, since 0 / 0 would give NaN.
            float t = Count == 1 ? 0.5f : i / (Count - 1f);
            var root = line.At(float.Lerp(0.05f, 0.75f, t));
            var back = (Vector3.Back + outwards * 0.6f).Normalized;
            root.Position += back * leg.Girth * float.Lerp(0.95f, 0.6f, t);
            var reach = (back * float.Lerp(0.55f, 0.35f, t) + Vector3.Down) * Length * float.Lerp(0.8f, 1f, t);
            var feather = Plumes.Feather(root, reach, outwards + Vector3.Back * 0.3f, 0.22f, Quill, segments: 2);
            feather.Levels = 2;
            return feather;
        });
    }
}
