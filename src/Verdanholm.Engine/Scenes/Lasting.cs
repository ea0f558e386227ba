namespace Verdanholm.Engine.Scenes;

/// <summary>Components of which a run has one.</summary>
public static class Lasting
{
    /// <summary>Registers the first to arrive and keeps its node across scenes. A later one destroys its own node.</summary>
    public static void KeepFirst<T>(this PerGame<T> registered, T arrival) where T : Component
    {
        if (registered.Value.Exists())
        {
            arrival.Node.Destroy();
            return;
        }
        registered.Value = arrival;
        arrival.Node.KeepAcrossScenes();
    }
}
