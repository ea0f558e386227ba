/*
 * Turns a press or drag into a tilt that moves the knob and feeds both axes. Release and disabling
 * centre it, so no axis stays pushed.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>An on-screen stick that drives two axes, up to <paramref name="fullTilt"/> at its rim.</summary>
public sealed class TouchStick(Axis across, Axis along, float fullTilt, Box knob) : Widget, IPointerHandler, IDragHandler
{
    public void OnPointerDown(Vector2 screenPoint) => OnDrag(screenPoint, Vector2.Zero);

    public void OnPointerUp() => Tilt(Vector2.Zero);

    public void OnDrag(Vector2 screenPoint, Vector2 travel)
    {
        var tilt = Box.ToLocal(screenPoint) / Travel;
        // Only a tilt longer than 1 is shortened, keeping its direction: (3, 4) becomes (0.6,
        // 0.8).
        Tilt(tilt / MathF.Max(1f, tilt.Length()));
    }

    protected override void OnDisable() => Tilt(Vector2.Zero);

    float Travel => (Box.Size.X - knob.Size.X) / 2f;

    void Tilt(Vector2 tilt)
    {
        knob.Offset = tilt * Travel;
        Input.SetAxis(across, tilt.X * fullTilt);
        Input.SetAxis(along, tilt.Y * fullTilt);
    }
}
