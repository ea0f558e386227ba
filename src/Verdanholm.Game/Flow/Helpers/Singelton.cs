namespace Verdanholm.Game.Flow;

/// <summary>A component of which there is one, made when first asked for if no scene holds it.</summary>
public abstract class Singelton<T> : Component where T : Singelton<T>, new()
{
    static readonly PerGame<T> Cached = new();

    public bool dontDestroyOnLoad = true;

    public static T Instance => Cached.Value = Cached.Value.OrNull()
        ?? Stage.Current.Scenes.Find<T>()
        ?? Stage.Current.Scenes.Lasting.AddRoot(typeof(T).Name).Add<T>();

    protected override void OnWake()
    {
        if (Cached.Value.Exists() && Cached.Value != this)
        {
            Node.Destroy();
            return;
        }

        Cached.Value = (T)this;
        if (dontDestroyOnLoad)
            Node.KeepAcrossScenes();
    }
}
