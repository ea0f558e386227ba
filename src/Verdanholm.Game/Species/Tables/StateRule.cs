namespace Verdanholm.Game.Species;

/// <summary>One row of a state table: what the body does in each step of some animator states, in the order it does it.</summary>
public sealed record StateRule(string[] States)
{
    public Window Window { get; init; } = Window.Always;
    public BodyFlags Flags { get; init; }
    public Lean? Lean { get; init; }
    public Push[] Pushes { get; init; } = [];
    public TimedCue[] Cues { get; init; } = [];

    /// <summary>What no table can say: a jump, a grab, a wing beat.</summary>
    public Action<SpeciesCreature>? Mechanism { get; init; }

    public Fate Fate { get; init; }

    /// <summary>The row that applies at a moment of a state, if any does.</summary>
    public static StateRule? FirstOpen(StateRule[] rows, float normalizedTime)
    {
        foreach (var row in rows)
        {
            if (row.Window.Holds(normalizedTime))
                return row;
        }

        return null;
    }

    /// <summary>The same row for other states.</summary>
    public StateRule In(params string[] states) => this with { States = states };

    public StateRule Before(float time) => this with { Window = Window with { To = time } };

    public StateRule After(float time) => this with { Window = Window with { From = time } };

    public StateRule Raising(BodyFlags flags) => this with { Flags = Flags | flags };

    public StateRule Attacking() => Raising(BodyFlags.Attack);

    /// <summary>Head and spine return to neutral.</summary>
    public StateRule Relaxed() => Raising(BodyFlags.Reset);

    /// <summary>The body stays put.</summary>
    public StateRule Held() => Raising(BodyFlags.Constrained);

    public StateRule Resting() => Relaxed().Held();

    public StateRule Aloft() => Raising(BodyFlags.Levitation);

    public StateRule Leaning(Lean? lean) => this with { Lean = lean };

    /// <summary>Adds to the row's pushes.</summary>
    public StateRule Move(params Push[] pushes) => this with { Pushes = [.. Pushes, .. pushes] };

    /// <summary>Sets the row's cues. Of two on one frame only the first is heard.</summary>
    public StateRule Play(params TimedCue[] cues) => this with { Cues = cues };

    public StateRule Do<T>(Action<T> mechanism) where T : SpeciesCreature =>
        this with { Mechanism = Mechanism + (creature => mechanism((T)creature)) };

    public StateRule Dying(params TimedCue[] cues) => Relaxed().Play(cues) with { Fate = Fate.Dying };

    public StateRule Rising(params TimedCue[] cues) => Play(cues) with { Fate = Fate.Rising };

    public IEnumerable<int> FramesOf(Cue cue) => Cues.Where(timed => timed.Choices.Contains(cue)).SelectMany(timed => timed.Frames ?? []);
}
