namespace Verdanholm.Engine;

/// <summary>
/// A part of the engine that works on all of its components at once: physics, animation, tweens, sound.
/// It joins the frame when <see cref="Stage.Local{T}"/> first asks for it. The phases are listed in running order.
/// </summary>
public abstract class Subsystem
{
    protected Stage Stage { get; } = Stage.Current;

    /// <summary>This frame's input is in; no component has run yet.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Before the components' part of a fixed step.</summary>
    protected internal virtual void BeginStep() { }

    /// <summary>After the components' part of a fixed step.</summary>
    protected internal virtual void Simulate() { }

    /// <summary>After the frame's fixed steps, even when there were none.</summary>
    protected internal virtual void EndSteps() { }

    /// <summary>After updates, delayed calls and sequences; before the after-animation pass.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Everything stands where it will be drawn.</summary>
    protected internal virtual void EndFrame() { }
}
