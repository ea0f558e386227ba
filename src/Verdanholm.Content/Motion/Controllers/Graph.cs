/*
 * Gathers the modes and choices of one species while the wiring classes run, then flattens them
 * into an animator layer. Has is the filter that lets those classes name states a species may
 * lack. Build reads the stops once, so wiring must be finished before it is called.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>The base layer of one species' controller while it is being wired.</summary>
sealed class Graph(SpeciesRules rules, Func<Take, IMotion> clipOf)
{
    readonly List<Mode> modes = [];
    readonly List<Choice> choices = [];

    public SpeciesRules Rules => rules;
    public Wishes Wants { get; } = new(rules.Idles);

    public bool Has(string state) => rules.States.Has(state);

    public bool Has(Role role) => role.IsExtra || Has(role.Name);

    /// <summary>The layer starts in the first state of the first mode.</summary>
    public Mode AddMode()
    {
        modes.Add(new Mode(this));
        return modes[^1];
    }

    /// <summary>Without the variants that the species lacks; it may be left with none.</summary>
    public Choice Choose(Condition when, IEnumerable<Role> variants)
    {
        choices.Add(new Choice(when, [.. variants.Where(role => Has(role))]));
        return choices[^1];
    }

    public ControllerLayer Build()
    {
        var layer = new LayerBuilder();
        var clips = new Dictionary<string, IMotion>();
        var stops = modes.SelectMany(mode => mode.Stops).ToArray();
        // Roles with a clip of their own go first, because a borrower looks its twin up by name
        // and throws if it is not there yet. The sort is stable, so the starting state keeps its
        // place among them.
        foreach (var role in stops.Select(stop => stop.Role).OrderBy(role => role.ClipOf is not null))
        {
            var clip = clips[role.Name] = role.ClipOf is { } twin ? clips[twin] : clipOf(Takes.For(role, rules));
            // Choices that share a turn give one hook. Two hooks would advance a pair by 2 modulo
            // 2, and the same bite would repeat.
            var turns = choices.Where(choice => choice.Variants.Length > 1 && choice.Includes(role)).DistinctBy(choice => choice.Turn);
            // A clip of 1.2 seconds with Seconds at 0.6 plays at double speed; without Seconds the
            // factor is 1.
            layer.State(rules.FullName(role.Name), clip, role.Speed * (clip.Length / role.Seconds ?? 1f), [.. role.Hooks, .. turns]);
        }

        foreach (var stop in stops)
        {
            foreach (var (target, when, exitTime) in stop.WaysOut())
                Link(layer, stop.Role, target, when, exitTime);
        }

        return layer.Build();
    }

    static bool IsPlainStride(Role role) => role is { Act: Act.Walk or Act.Run, Gesture: Gesture.None };

    void Link(LayerBuilder layer, Role from, Role to, Condition when, float? exitTime)
    {
        float blend = to.IsSudden ? to.Blend : MathF.Max(from.Blend, to.Blend);
        // Steps borrowed from the walk are also plain strides, so the target's name is checked to
        // keep the phase only into the full gaits.
        bool inStep = from.Name != to.Name && IsPlainStride(from) && IsPlainStride(to) && (to.Name is "Walk" or "Run");
        layer.From(rules.FullName(from.Name)).To(rules.FullName(to.Name), when, exitTime, blend, keepPhase: inStep);
    }
}
