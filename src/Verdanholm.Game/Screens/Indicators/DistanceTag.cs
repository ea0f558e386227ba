using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Screens;

/// <summary>Says how far the player is from what a marker stands on.</summary>
public sealed class DistanceTag(Label label) : Component
{
    const float MetresPerUnit = 0.5f;
    const int MetresPerStep = 5;
    const int Steps = 400;

    // Written out once, since the distance changes all the time.
    static readonly string[] Texts = [.. Enumerable.Range(0, Steps).Select(step => step == 0 ? "" : $"{step * MetresPerStep} m")];

    /// <summary>The latest distance, in world units.</summary>
    public float Units { get; private set; }

    public void Measure(Vector3 point)
    {
        Units = Vector3.Distance(point, GameManager.Instance?.PlayerMain?.Position ?? point);
        label.Text = Texts[Math.Clamp(Scalar.RoundToInt(Units * MetresPerUnit / MetresPerStep), 0, Steps - 1)];
    }
}
