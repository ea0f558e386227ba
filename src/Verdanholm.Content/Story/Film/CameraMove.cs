using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Timelines;

namespace Verdanholm.Content.Story;

/// <summary>Carries the camera from one framing to another, trembling by up to <paramref name="tremor"/> degrees.</summary>
sealed class CameraMove(Node camera, Framing from, Framing to, float tremor) : TimelineBehaviour
{
    const float TremorPerSecond = 9f;

    readonly Framing start = from.InWorld;
    readonly Framing end = to.InWorld;
    float ownFieldOfView;

    Camera Lens => camera.Require<Camera>();

    public override void OnPlay() => ownFieldOfView = Lens.FieldOfView;

    public override void OnFrame(float time, float duration)
    {
        // Only half eased: a shot that is cut into should already be moving.
        float t = (time / duration + Scalar.SmoothStep(0f, duration, time)) / 2f;
        var eye = Vector3.Lerp(start.Eye, end.Eye, t);
        var shake = new Vector2(Noise.Fractal(time * TremorPerSecond, 0.5f, 2, 1), Noise.Fractal(time * TremorPerSecond, 0.5f, 2, 2)) * tremor;
        camera.Position = eye;
        camera.Rotation = Quaternion.Look(Vector3.Lerp(start.Subject, end.Subject, t) - eye) * Quaternion.Euler(shake.X, shake.Y, 0f);
        Lens.FieldOfView = Scalar.Lerp(start.FieldOfView, end.FieldOfView, t);
    }

    public override void OnPause() => Lens.FieldOfView = ownFieldOfView;
}
