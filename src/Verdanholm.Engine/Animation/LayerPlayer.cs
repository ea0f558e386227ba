namespace Verdanholm.Engine.Animation;

/// <summary>
/// One running layer. The states still showing are kept oldest first, each fading in over those before it,
/// so a transition can be interrupted at any moment without a jump in the pose.
/// </summary>
public sealed class LayerPlayer
{
    const int MostStatesShowing = 4;

    readonly Animator animator;
    readonly ControllerLayer layer;
    readonly Showing[] showing = new Showing[MostStatesShowing];
    int count = 1;

    internal LayerPlayer(Animator animator, ControllerLayer layer)
    {
        (this.animator, this.layer) = (animator, layer);
        showing[0] = new Showing { State = layer.States[0], Fade = 1f };
    }

    public bool InTransition => count > 1;

    /// <summary>During a transition, the state being left.</summary>
    public StateInfo Current => showing[Math.Max(count - 2, 0)].Info;

    /// <summary>The state being entered; none outside a transition.</summary>
    public StateInfo Next => InTransition ? Latest : default;

    /// <summary>The state being entered, or else the current one.</summary>
    public StateInfo Latest => Newest.Info;

    /// <summary>From 0 to 1; 0 outside a transition.</summary>
    public float TransitionProgress => InTransition ? Newest.Fade : 0f;

    ref Showing Newest => ref showing[count - 1];

    /// <summary>Jumps to a state. A name that this layer lacks does nothing.</summary>
    public void Play(AnimId state, float normalizedTime = 0f) => Enter(layer.Find(state), 0f, normalizedTime);

    /// <summary>Blends to a state over a share of the running state's length. A name that this layer lacks does nothing.</summary>
    public void CrossFade(AnimId state, float normalizedDuration) => Enter(layer.Find(state), normalizedDuration * Newest.State.Length, 0f);

    internal void Advance(float seconds)
    {
        float timeBefore = Newest.Time;
        int firstSeen = 0;
        for (int i = 0; i < count; i++)
        {
            ref var entry = ref showing[i];
            entry.Time += seconds / entry.State.Length;
            entry.Fade += seconds * entry.FadeRate;
            if (entry.Fade >= 1f)
                (firstSeen, entry.Fade) = (i, 1f);
        }

        DropOldest(firstSeen);
        foreach (var hook in Newest.State.Hooks)
            hook.OnStateUpdate(animator);

        if ((FirstOpen(layer.FromAnyState, timeBefore, barred: Newest.State.Id) ?? FirstOpen(Newest.State.Transitions, timeBefore)) is { } way)
            Take(way);
    }

    internal void Apply(Span<BonePose> pose)
    {
        for (int i = 0; i < count; i++)
        {
            if (showing[i].State.Motion is not { } motion)
                continue;

            // A state without a motion has nothing to cover the older ones with, so it thins them out instead.
            float weight = showing[i].Weight;
            for (int later = i + 1; later < count; later++)
                weight *= showing[later].State.Motion is null ? 1f - showing[later].Weight : 1f;
            motion.Apply(animator, showing[i].State.PhaseAt(showing[i].Time), weight, pose);
        }
    }

    Transition? FirstOpen(Transition[] transitions, float timeBefore, AnimId barred = default)
    {
        foreach (var transition in transitions)
        {
            if (transition.Target != barred && transition.IsOpen(animator, Newest.State.Loops, timeBefore, Newest.Time))
                return transition;
        }

        return null;
    }

    void Take(Transition transition)
    {
        if (transition.Trigger is { } trigger)
            animator.SetBool(trigger, false);
        Enter(layer.Find(transition.Target), transition.Blend, transition.KeepsPhase ? Newest.Time % 1f : 0f);
    }

    void Enter(AnimatorState? state, float blendSeconds, float normalizedTime)
    {
        if (state is null)
            return;

        foreach (var hook in Newest.State.Hooks)
            hook.OnStateExit(animator);

        bool atOnce = blendSeconds <= 0f;
        DropOldest(atOnce ? count : count + 1 - MostStatesShowing);
        showing[count++] = new Showing { State = state, Time = normalizedTime, FadeRate = atOnce ? 0f : 1f / blendSeconds };
        showing[0].Fade = 1f;

        foreach (var hook in state.Hooks)
            hook.OnStateEnter(animator);
    }

    void DropOldest(int dropped)
    {
        if (dropped <= 0)
            return;
        count -= dropped;
        Array.Copy(showing, dropped, showing, 0, count);
    }

    struct Showing
    {
        public AnimatorState State;
        public float Time;
        public float Fade;
        public float FadeRate;

        public readonly StateInfo Info => new(State, Time);
        public readonly float Weight => Scalar.SmoothStep(0f, 1f, Fade);
    }
}
