using System.Collections.Frozen;

namespace Verdanholm.Engine.Animation;

/// <summary>State machines in layers, each drawn over those below. Immutable, so any number of animators may share one.</summary>
public sealed class AnimatorController(params ControllerLayer[] layers)
{
    public IReadOnlyList<ControllerLayer> Layers => layers;

    /// <summary>A controller whose states are only entered by <see cref="Animator.Play(string)"/> or a cross-fade.</summary>
    public static AnimatorController Of(params (string Name, IMotion? Motion)[] states)
    {
        var layer = new LayerBuilder();
        foreach (var (name, motion) in states)
            layer.State(name, motion);
        return new AnimatorController(layer.Build());
    }
}

/// <summary>One state machine. It starts in its first state.</summary>
public sealed class ControllerLayer
{
    readonly FrozenDictionary<AnimId, AnimatorState> byId;

    internal ControllerLayer(AnimatorState[] states, Transition[] fromAnyState)
    {
        (States, FromAnyState) = (states, fromAnyState);
        byId = states.ToFrozenDictionary(state => state.Id);
        if (states.SelectMany(state => state.Transitions).Concat(fromAnyState).FirstOrDefault(t => Find(t.Target) is null) is { } stray)
            throw new InvalidOperationException($"A transition leads to \"{stray.Target}\", which is not a state of its layer.");
    }

    /// <summary>A layer that rests in a state without a motion.</summary>
    public static ControllerLayer Empty { get; } = new([new AnimatorState(new AnimId("Empty"), null, 1f, [], [])], []);

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Tried before the state's own transitions. They never re-enter the running state.</summary>
    public Transition[] FromAnyState { get; }

    public AnimatorState? Find(AnimId id) => byId.GetValueOrDefault(id);
}
