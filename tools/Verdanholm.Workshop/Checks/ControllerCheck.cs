using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Motion.Controllers;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Workshop.Checks;

/// <summary>Tries a species' controller on a real animator, with nothing but the parameters that the rules write.</summary>
public sealed class ControllerCheck
{
    const float ShortestClipSeconds = 0.3f;
    const float Tick = 0.05f;
    const float LongestWaySeconds = 15f;
    const int Whims = 12000;
    const int SniffLayer = 2;
    const int FishLayer = 1;

    // A pass ends at 1; a little more is the blend out of it.
    const float LongestPass = 1.1f;

    // The rules push and sound a state from the step it is entered, so a slow blend would show one pose while the body does another.
    const float LongestBlendSeconds = 0.4f;

    static readonly int[] Moves =
    [
        MoveCodes.Stand, MoveCodes.Stand, MoveCodes.Stand, MoveCodes.Stand, MoveCodes.Walk, MoveCodes.Walk,
        MoveCodes.Run, MoveCodes.Run, MoveCodes.Jump, MoveCodes.Back, MoveCodes.PivotLeft, MoveCodes.PivotRight,
    ];

    readonly SpeciesRules rules;
    readonly AnimatorController controller;
    readonly Dice dice = new(1);

    /// <summary>The furthest that each state's normalised time was seen to run while wandering.</summary>
    readonly Dictionary<string, float> longestStays = [];

    ControllerCheck(SpeciesRules rules, AnimatorController controller) => (this.rules, this.controller) = (rules, controller);

    IEnumerable<AnimatorState> BodyStates => controller.Layers[0].States;

    public static List<string> Problems(SpeciesKind kind, AnimatorController? controller = null)
    {
        using var stage = new Stage();
        var check = new ControllerCheck(kind.Rules, controller ?? CreatureControllers.Of(kind.Name));
        return [.. check.MissingStates(), .. check.Wander(), .. check.DeadEnds(), .. check.RunningOn(), .. check.Drinking(kind.Name)];
    }

    static void Hold(Animator animator, int move = MoveCodes.Stand, int idle = IdleCodes.None)
    {
        animator.SetInt(AnimParams.Move, move);
        animator.SetInt(AnimParams.Idle, idle);
        animator.SetBool(AnimParams.OnGround, true);
    }

    static bool Reaches(Animator animator, int layer, Func<StateInfo, bool> goal)
    {
        for (float time = 0f; time < LongestWaySeconds && !goal(animator.Layers[layer].Latest); time += Tick)
            animator.Advance(Tick);
        return goal(animator.Layers[layer].Latest);
    }

    // Out of sight, so that the states run without a clip being worked out.
    Animator NewAnimator() => new(controller) { Culling = AnimatorCulling.CullTransforms, IsSeen = () => false };

    Fate FateOf(string state) => rules.States[rules.OwnName(state)] is [var row, ..] ? row.Fate : Fate.Living;

    IEnumerable<string> MissingStates()
    {
        var all = controller.Layers.SelectMany(layer => layer.States).ToArray();
        foreach (string name in rules.States.Names.Select(rules.FullName).Except(all.Select(state => state.Id.Name)))
            yield return $"the controller lacks \"{name}\"";
        foreach (var state in BodyStates.Where(state => state.Motion is null || !(state.Length >= ShortestClipSeconds)))
            yield return $"\"{state.Id}\" needs a clip of at least {ShortestClipSeconds} s";

        (int Layer, string State)[] overlays =
            rules.CatchesFish ? [(SniffLayer, "Sniff"), (FishLayer, "SwimEat")] : [(SniffLayer, "Sniff")];
        foreach (var (layer, name) in overlays)
        {
            if (controller.Layers.ElementAtOrDefault(layer)?.Find(new AnimId(rules.FullName(name)))?.Motion is null)
                yield return $"layer {layer} lacks \"{name}\"";
        }
    }

    /// <summary>Changes one wish at a time, at random, and watches where the animator goes.</summary>
    IEnumerable<string> Wander()
    {
        var animator = NewAnimator();
        var steps = new HashSet<(string From, string To)>();
        Hold(animator);
        for (int whim = 0; whim < Whims; whim++)
        {
            ChangeMind(animator);
            for (int ticks = dice.Chance(0.5f) ? dice.Range(0, 4) : dice.Range(4, 70); ticks > 0; ticks--)
            {
                string before = animator.Layers[0].Latest.Name;
                animator.Advance(Tick);
                var now = animator.Layers[0].Latest;
                if (now.Name != before)
                    steps.Add((before, now.Name));
                longestStays[now.Name] = MathF.Max(longestStays.GetValueOrDefault(now.Name), now.NormalizedTime);
            }
        }

        var unseen = BodyStates.Select(state => state.Id.Name).Except(steps.Select(step => step.To));
        return
        [
            .. unseen.Select(name => $"\"{name}\" is never entered"),
            .. steps.Where(IsForbidden).Select(step => $"\"{step.From}\" must not lead to \"{step.To}\""),
        ];
    }

    // Only a rising state makes the dead count as alive again, and only a landing ends a jump.
    bool IsForbidden((string From, string To) step)
    {
        bool IsJump(string state) => state.Contains("Jump") || state.EndsWith("|GrabAtk");
        return FateOf(step.From) == Fate.Dying
            ? FateOf(step.To) != Fate.Rising
            : IsJump(step.From) && !step.From.EndsWith("JumpEnd") && !IsJump(step.To) && FateOf(step.To) != Fate.Dying;
    }

    void ChangeMind(Animator animator)
    {
        var codes = rules.Idles;
        int[] idles = [codes.Idle1, codes.Idle2, codes.Idle3, codes.Idle4, codes.Eat, codes.Drink, codes.Sleep, codes.Rise];
        if (dice.Chance(0.4f))
            animator.SetInt(AnimParams.Move, dice.Pick(Moves));
        if (dice.Chance(0.5f))
            animator.SetInt(AnimParams.Idle, dice.Chance(0.06f) ? IdleCodes.Dead : dice.Chance(0.3f) ? IdleCodes.None : dice.Pick(idles));
        if (dice.Chance(0.4f))
            animator.SetBool(AnimParams.Attack, dice.Chance(0.25f));
        if (dice.Chance(0.15f))
            animator.SetBool(AnimParams.OnGround, dice.Chance(0.6f));
        if (dice.Chance(0.15f))
            animator.SetBool(AnimParams.InWater, dice.Chance(0.25f));

        animator.SetFloat(SpeciesParams.AirTime, animator.GetBool(AnimParams.OnGround) ? 0f : dice.Value());
        animator.SetFloat(AnimParams.Pitch, dice.Chance(0.5f) ? 0f : dice.Range(-1f, 1f));
        animator.SetFloat(SpeciesParams.Delta, dice.Range(-180f, 180f));
        animator.SetBool(SpeciesParams.OnGrab, rules.States.Has("GrabAtk") && dice.Chance(0.01f));
        animator.SetBool(SpeciesParams.Drinking, codes.Drink == IdleCodes.None && dice.Chance(0.1f));
    }

    /// <summary>
    /// A row that waits for a moment of its state sees that moment only on the first pass, so such a state must be played again, not
    /// looped; and no state may fade slowly into the next.
    /// </summary>
    IEnumerable<string> RunningOn()
    {
        foreach (var state in BodyStates)
        {
            var rows = rules.States[rules.OwnName(state.Id.Name)];
            bool waits = rows.Any(row => row.Window is { EachLoop: false } window && window != Window.Always);
            if (waits && longestStays.GetValueOrDefault(state.Id.Name) > LongestPass)
                yield return $"\"{state.Id}\" waits for a moment of its first pass, but runs on past it";

            if (state.Transitions.MaxBy(way => way.Blend) is { Blend: > LongestBlendSeconds } slow)
                yield return $"\"{state.Id}\" blends into \"{slow.Target}\" over {slow.Blend} s";
        }
    }

    /// <summary>An animal that the player can be must be able to drink: the rules give water only while it does.</summary>
    IEnumerable<string> Drinking(string className)
    {
        if (SpeciesCatalogue.EntryOf(className) is null)
            yield break;

        var animator = NewAnimator();
        Hold(animator, idle: rules.Idles.Drink == IdleCodes.None ? IdleCodes.None : rules.Idles.Drink);
        animator.SetBool(SpeciesParams.Drinking, rules.Idles.Drink == IdleCodes.None);
        string resting = animator.Layers[0].Latest.Name;
        if (!Reaches(animator, 0, now => now.Name != resting && now.HasClips && FateOf(now.Name) == Fate.Living))
            yield return "it has no drinking motion";
    }

    /// <summary>From any state an animal must be able to die, and to get going again.</summary>
    IEnumerable<string> DeadEnds()
    {
        foreach (var state in BodyStates)
        {
            var animator = NewAnimator();
            animator.Layers[0].Play(state.Id);
            Hold(animator, MoveCodes.Walk);
            if (!Reaches(animator, 0, now => rules.OwnName(now.Name) is "Walk" or "OnGround"))
                yield return $"\"{state.Id}\" is never left for a walk";

            animator.Layers[0].Play(state.Id);
            Hold(animator, idle: IdleCodes.Dead);
            animator.SetBool(AnimParams.Attack, true);
            if (!Reaches(animator, 0, now => FateOf(now.Name) == Fate.Dying))
                yield return $"\"{state.Id}\" is never left for death";
        }

        for (int layer = 1; layer < controller.Layers.Count; layer++)
        {
            foreach (var state in controller.Layers[layer].States)
            {
                var animator = NewAnimator();
                animator.Layers[layer].Play(state.Id);
                if (!Reaches(animator, layer, now => !now.HasClips))
                    yield return $"\"{state.Id}\" on layer {layer} never ends";
            }
        }
    }
}
