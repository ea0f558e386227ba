using System.Diagnostics.CodeAnalysis;

namespace Verdanholm.Engine.Scenes;

/// <summary>A node or a component: something that belongs to one game and can be destroyed.</summary>
public abstract class SceneObject
{
    public Stage Stage { get; } = Stage.Current;

    /// <summary>A destroyed object counts as absent, though its plain fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => Stage.LifeCycle.QueueDestruction(this);

    public void Destroy(float afterGameSeconds) => Stage.Scheduler.Delay(this, Destroy, afterGameSeconds);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? OrNull<T>(this T? subject) where T : SceneObject => subject.Exists() ? subject : null;
}
