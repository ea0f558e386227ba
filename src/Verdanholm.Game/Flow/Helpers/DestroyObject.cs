namespace Verdanholm.Game.Flow;

/// <summary>Raises a hook after a delay, and then removes its node after another.</summary>
public sealed class DestroyObject : Component
{
    public float InitDelay = 1f;
    public float destroyTime = 2f;

    public Hook OnInit { get; } = new();

    protected override void OnStart() => After(InitDelay, Init);

    void Init()
    {
        OnInit.Raise();
        Node.Destroy(destroyTime);
    }
}
