namespace Verdanholm.Engine.Animation;

/// <summary>What an animator saves while nothing that it moves can be seen.</summary>
public enum AnimatorCulling
{
    AlwaysAnimate,

    /// <summary>The states run on, but the bones hold their last pose.</summary>
    CullTransforms,

    CullCompletely,
}

/// <summary>Runs a controller and poses bones from it each frame. The bones' poses when it is made are their rest poses.</summary>
public sealed partial class Animator : Component
{
    readonly LayerPlayer[] layers;
    readonly Node[] bones;
    readonly BonePose[] rest;
    readonly BonePose[] pose;

    public Animator(AnimatorController controller, params Node[] bones)
    {
        Controller = controller;
        this.bones = bones;
        layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer))];
        rest = [.. bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation))];
        pose = [.. rest];
    }

    public AnimatorController Controller { get; }
    public ReadOnlySpan<LayerPlayer> Layers => layers;
    public float Speed { get; set; } = 1f;
    public AnimatorCulling Culling { get; set; }

    /// <summary>Whether anything that this animator moves is in view. Without it nothing is ever culled.</summary>
    public Func<bool>? IsSeen { get; set; }

    /// <summary>Jumps to a state, on every layer that has it.</summary>
    public void Play(string state)
    {
        var id = new AnimId(state);
        foreach (var layer in layers)
            layer.Play(id);
    }

    /// <inheritdoc cref="LayerPlayer.CrossFade"/>
    public void CrossFade(AnimId state, float normalizedDuration, int layer = 0)
    {
        if (layer < layers.Length)
            layers[layer].CrossFade(state, normalizedDuration);
    }

    /// <summary>Moves on by game seconds and poses the bones. The frame does this by itself; tools may call it for a still.</summary>
    public void Advance(float seconds)
    {
        bool seen = Culling == AnimatorCulling.AlwaysAnimate || IsSeen?.Invoke() != false;
        if (!seen && Culling == AnimatorCulling.CullCompletely)
            return;

        foreach (var layer in layers)
            layer.Advance(seconds * Speed);

        if (seen)
        {
            rest.CopyTo(pose, 0);
            foreach (var layer in layers)
                layer.Apply(pose);
        }

        // Written even when held, or whatever turns the bones after animation would pile up.
        for (int i = 0; i < bones.Length; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation) = pose[i];
    }

    protected override void OnWake() => Stage.Local<AnimationSystem>().Animators.Add(this);

    protected override void OnDestroy() => Stage.Local<AnimationSystem>().Animators.Remove(this);

    sealed class AnimationSystem : Subsystem
    {
        public List<Animator> Animators { get; } = [];

        protected internal override void Animate()
        {
            for (int i = 0; i < Animators.Count; i++)
            {
                if (Animators[i].IsRunning)
                    Stage.Guard(Animators[i], static animator => animator.Advance(animator.Time.Delta));
            }
        }
    }
}
