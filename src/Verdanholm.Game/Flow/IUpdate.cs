namespace Verdanholm.Game.Flow;

/// <summary>A component that the <see cref="GameManager"/> ticks, provided it is active when its scene starts.</summary>
public abstract class IUpdate : Component
{
    public virtual void Init() { }

    /// <summary>Every frame, paused or not.</summary>
    public virtual void Tick() { }
}
