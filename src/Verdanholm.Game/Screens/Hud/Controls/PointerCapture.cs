using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Screens;

/// <summary>Gives the mouse to the camera during play, and back to the player whenever there is something to click.</summary>
public sealed class PointerCapture : Component
{
    public const Key FreeingKey = Key.Alt;

    protected override void OnFrame() => Input.Pointer.Captured =
        Input.CursorLocked && Stage.Display.Focused && !Stage.Options.Touch
        && !Input.IsHeld(FreeingKey) && !Time.Suspended && !FreesPointer.Any;

    protected override void OnDisable() => Input.Pointer.Captured = false;
}
