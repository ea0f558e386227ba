using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until a key, or its on-screen button, has been held for long enough in all.</summary>
public sealed class KeyTutorial : SubTutorial
{
    public required Key key;
    public float pressTime;
    public float pressTimer;

    public void ClickReplica() => Input.Tap(key);

    public override void Tick()
    {
        if (Input.IsHeld(key))
            pressTimer += Time.Delta;
        if (pressTimer > pressTime)
            CompleteTutorial();
    }
}
