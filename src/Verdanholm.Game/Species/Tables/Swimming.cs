namespace Verdanholm.Game.Species;

/// <summary>How a species that dives drives itself through the water.</summary>
/// <param name="Strokes">The push for each gait, whatever state is playing.</param>
/// <param name="AirDrag">The drag on a leap out of the water.</param>
public sealed record Swimming(Push[] Strokes, float AirDrag = 1f)
{
    /// <summary>One stroke for each gait. The fast one serves every gait that has no stroke of its own.</summary>
    public static Swimming Of(Push back, Push slow, Push fast, Push left, Push right) => new(
    [
        back.For(Gaits.Back),
        slow.For(Gaits.Walk),
        fast.For(Gaits.Run | Gaits.Jump | Gaits.Other),
        left.For(Gaits.Left),
        right.For(Gaits.Right),
        TableWords.Stand.For(Gaits.Still),
    ]);
}
