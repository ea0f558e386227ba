using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Creatures;

// The camera's controls. They are read when wanted and never stored, so that a step sees each press exactly once.
public sealed partial class Manager
{
    float mouseX => Input.Read(Axis.MouseX);

    /// <summary>Positive downwards, like the camera's pitch.</summary>
    float mouseY => -Input.Read(Axis.MouseY);

    float horizontal => Input.Read(Axis.Horizontal);
    float vertical => Input.Read(Axis.Vertical);

    // Held.
    bool mouse1 => Input.IsHeld(Controls.Steer);
    bool mouse2 => Input.IsHeld(Controls.MoveHead);
    bool space => Input.IsHeld(Controls.Jump);
    bool shift => Input.IsHeld(Controls.Run);
    bool control => Input.IsHeld(Controls.Crouch);

    // Just pressed.
    bool keyC => Input.WasPressed(Controls.NextCameraMode);
    bool keyX => Input.WasPressed(Controls.PreviousCreature);
    bool keyY => Input.WasPressed(Controls.NextCreature);
    bool targetLock => Input.WasPressed(Controls.ReleaseLock);
}
