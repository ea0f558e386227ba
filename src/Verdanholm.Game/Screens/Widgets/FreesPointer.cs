namespace Verdanholm.Game.Screens;

/// <summary>While one of these is active there is something to click, so play lets go of the pointer.</summary>
public sealed class FreesPointer : Component
{
    static readonly PerGame<int> Active = new();

    public static bool Any => Active.Value > 0;

    protected override void OnEnable()
    {
        Active.Value++;
        Input.Pointer.Captured = false;
    }

    protected override void OnDisable() => Active.Value--;
}
