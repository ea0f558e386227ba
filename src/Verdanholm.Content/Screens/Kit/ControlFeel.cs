using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>Makes a control's face lighten under the pointer, sink when pressed and dim when it cannot be used.</summary>
public sealed class ControlFeel(Control control, Group face, Image light) : Component
{
    const float PerSecond = 22f;

    protected override void OnEnable() => Approach(1f);

    // Real time, since buttons must answer during a pause.
    protected override void OnFrame() => Approach(PerSecond * Time.UnscaledDelta);

    void Approach(float share)
    {
        var (scale, glow, alpha) = control.State switch
        {
            ControlState.Hovered => (1f, 0.16f, 1f),
            ControlState.Pressed => (0.96f, 0f, 0.9f),

            // A closed panel locks its controls too; they should not open dimmed.
            ControlState.Disabled when !control.Interactable => (1f, 0f, 0.4f),
            _ => (1f, 0f, 1f),
        };
        face.Node.LocalScale = new Vector3(Ease(face.Node.LocalScale.X, scale, share));
        face.Alpha = Ease(face.Alpha, alpha, share);
        light.Alpha = Ease(light.Alpha, glow, share);
    }

    static float Ease(float value, float target, float share) => MathF.Abs(target - value) < 0.002f ? target : Scalar.Lerp(value, target, share);
}
