namespace Verdanholm.Engine.UI;

/// <summary>A component that lives in a <see cref="UI.Box"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The box on the same node; one is added if there is none.</summary>
    public Box Box => field ??= Node.Get<Box>() ?? Node.Add<Box>();

    /// <summary>Sizes or places boxes, once a frame, after those below it have been sized.</summary>
    protected internal virtual void Arrange() { }
}
