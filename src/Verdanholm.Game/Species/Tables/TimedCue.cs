namespace Verdanholm.Game.Species;

/// <summary>A cue on some of an animation's frames, 0 to 15.</summary>
/// <param name="Choices">One of these is drawn.</param>
/// <param name="Frames">Null for every frame.</param>
public sealed record TimedCue(Cue[] Choices, int[]? Frames)
{
    public bool FallsOn(int frame) => Frames is null || Frames.AsSpan().Contains(frame);
}

/// <summary>Times a cue, as in <c>Step.At(6, 13)</c>.</summary>
public static class CueTiming
{
    extension(Cue cue)
    {
        public TimedCue OnEveryFrame => new([cue], null);

        public TimedCue At(params int[] frames) => new([cue], frames);
    }

    public static TimedCue At(this Cue[] choices, params int[] frames) => new(choices, frames);
}
