namespace Verdanholm.Engine.Animation;

/// <summary>Collects the states and transitions of one layer. Every name is given without <paramref name="prefix"/>.</summary>
public sealed class LayerBuilder(string prefix = "")
{
    readonly OrderedDictionary<string, (IMotion? Motion, float Speed, IStateHook[] Hooks)> states = [];
    readonly List<(string? From, Transition Transition)> transitions = [];

    /// <summary>Adds a state, or replaces one of the same name. The layer starts in the first.</summary>
    public LayerBuilder State(string name, IMotion? motion = null, float speed = 1f, params IStateHook[] hooks)
    {
        states[name] = (motion, speed, hooks);
        return this;
    }

    public bool Has(string name) => states.ContainsKey(name);

    public Source From(params IEnumerable<string> names) => new(this, [.. names]);

    public Source FromAny() => new(this, [null]);

    public ControllerLayer Build()
    {
        if (transitions.FirstOrDefault(t => t.From is not null && !Has(t.From)).From is { } stray)
            throw new InvalidOperationException($"A transition starts from \"{prefix}{stray}\", which is not a state of its layer.");

        return new ControllerLayer(
            [.. states.Select(s => new AnimatorState(Id(s.Key), s.Value.Motion, s.Value.Speed, Leaving(s.Key), s.Value.Hooks))],
            Leaving(null));
    }

    AnimId Id(string name) => new(prefix + name);

    Transition[] Leaving(string? state) => [.. transitions.Where(t => t.From == state).Select(t => t.Transition)];

    /// <summary>The states that the following transitions leave. Transitions are tried in the order they were added.</summary>
    public sealed class Source(LayerBuilder layer, string?[] names)
    {
        /// <summary>
        /// Adds a <see cref="Transition"/>. One from a state to itself re-enters it, and is only added if it has an exit time:
        /// a list of sources may therefore include the target.
        /// </summary>
        public Source To(
            string target, Condition? when = null, float? exitTime = null, float blend = Transition.DefaultBlend,
            bool keepPhase = false, AnimId? trigger = null)
        {
            var transition = new Transition(layer.Id(target), when ?? Condition.Always)
            {
                ExitTime = exitTime,
                Blend = blend,
                KeepsPhase = keepPhase,
                Trigger = trigger,
            };
            layer.transitions.AddRange(names.Where(name => name != target || exitTime is not null).Select(name => (name, transition)));
            return this;
        }
    }
}
