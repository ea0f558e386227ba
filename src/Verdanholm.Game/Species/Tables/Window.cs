namespace Verdanholm.Game.Species;

/// <summary>A span of a state's normalised time. Its bounds lie outside it.</summary>
/// <param name="From">Where it opens.</param>
/// <param name="To">Where it shuts.</param>
/// <param name="EachLoop">Whether it opens again on each pass of a looping state, or only on the first.</param>
public readonly record struct Window(float From = float.NegativeInfinity, float To = float.PositiveInfinity, bool EachLoop = false)
{
    public static Window Always { get; } = new(float.NegativeInfinity);

    public bool Holds(float normalizedTime) => (EachLoop ? normalizedTime % 1f : normalizedTime) is var time && time > From && time < To;
}
