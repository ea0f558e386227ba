using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Screens;

/// <summary>
/// Glides to the mark that its animator sets for each size of animal, drifts a little, and turns so that the animal
/// stands in whatever part of the picture the open screen leaves free.
/// </summary>
sealed class MenuCamera(Camera camera, Node mark) : Component
{
    const float WideFieldOfView = 35f;
    const float WideAspect = 16f / 9f;
    const float GlidePerSecond = 4f;
    const float DriftDegrees = 3f;
    const float DriftSeconds = 26f;

    Vector3 place;
    Vector2 turn;

    /// <summary>Degrees down and to the right, away from the animal.</summary>
    public Vector2 LookAside { get; set; }

    /// <summary>Hangs the camera under the place where the animal stands, so that it goes where that goes.</summary>
    public static MenuCamera Add(Node stand, DinoSize firstSize)
    {
        var mark = stand.AddChild("Camera mark");
        var camera = stand.AddChild("Main Camera").Add<Camera>();
        var states = Enum.GetValues<DinoSize>().Select(size => (size.ToString(), (IMotion?)Mark(Showcase.FrameLength(size))));
        camera.Node.Add(new Animator(AnimatorController.Of([.. states]), mark)).Play(firstSize.ToString());
        return camera.Node.Add(new MenuCamera(camera, mark));
    }

    protected override void OnPosed()
    {
        float share = place == Vector3.Zero ? 1f : GlidePerSecond * Time.Delta;
        place = Vector3.Blend(place, mark.LocalPosition, share);
        turn = Vector2.Lerp(turn, LookAside, Scalar.Clamp01(share));

        var drift = Quaternion.Euler(0f, DriftDegrees * (float)Math.Sin(Time.Now * Math.Tau / DriftSeconds), 0f);
        Node.LocalPosition = drift * place;
        Node.LocalRotation = drift * Quaternion.Euler(0f, turn.Y, 0f) * mark.LocalRotation * Quaternion.Euler(turn.X, 0f, 0f);

        // A narrow window keeps the width of the view, as the screens do.
        float tangent = float.TanPi(WideFieldOfView / 360f) * MathF.Max(1f, WideAspect / camera.Aspect);
        camera.FieldOfView = 360f * float.AtanPi(tangent);
    }

    static Clip Mark(float frameLength)
    {
        var eye = new Vector3(0f, 0.34f, -1.66f) * frameLength;
        BonePose[] pose = [new(eye, Quaternion.Look(Vector3.Up * (0.27f * frameLength) - eye))];
        return new Clip(1f, loops: true, () => new ClipFrames([pose, pose], [new BonePose(Vector3.Zero, Quaternion.Identity)]));
    }
}
