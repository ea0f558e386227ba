using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.World;

/// <summary>The sea's surface. This file holds its reflection; the others, the view from under it and the splashes on it.</summary>
public sealed partial class OrvoWater : Component
{
    /// <summary>The mirror lies this far below the surface, so that ripples never uncover a gap at the shore.</summary>
    const float MirrorDrop = 0.1f;

    public bool useWaterReflection = true;

    /// <summary>Stays disabled, and only draws when asked to.</summary>
    public Camera? reflectionCamera;

    public int refDistortion = 10;

    /// <summary>The side of the reflection's picture, in pixels.</summary>
    public int resolution = 128;

    public required Material waterMat;
    public required MeshRenderer upperWarerSurface;

    Texture? reflectionRt;
    bool isRenderingReflection;
    long reflectedAtFrame = -1;

    public static OrvoWater? Instance => Stage.Current.Scenes.Single<OrvoWater>();

    float Level => Node.Position.Y;

    public void ApplySettings()
    {
        useWaterReflection = DataHandler.Instance.data.settings.reflection;
        if (!useWaterReflection)
            CleanupRT();
    }

    public void EnsureRT()
    {
        // A picture needs at least one pixel, whatever the setting says.
        int side = Math.Max(1, resolution);
        if (reflectionRt?.Width != side)
            reflectionRt = new Texture("WaterReflectionRT", side, side);
    }

    public void CleanupRT()
    {
        (reflectionRt, reflectedAtFrame) = (null, -1);
        waterMat["_UseRef"] = 0f;
        waterMat.SetTexture("_ReflectionRT", null);
    }

    protected override void OnEnable()
    {
        Listen(SettingPanel.OnSettingApplied, ApplySettings);
        upperWarerSurface.WillDraw = Reflect;
    }

    protected override void OnDisable()
    {
        upperWarerSurface.WillDraw = null;
        CleanupRT();
    }

    void Reflect(Camera camera, IGraphicsDevice device)
    {
        if (!useWaterReflection)
        {
            CleanupRT();
            return;
        }

        // An odd frame makes do with the picture of the frame before, if there is one.
        bool isFresh = Time.FrameCount % 2 == 1 && reflectedAtFrame == Time.FrameCount - 1;
        if (isFresh || isRenderingReflection || camera != Camera.Main || reflectionCamera is not { } mirror || camera == mirror)
            return;

        EnsureRT();
        Imitate(camera, mirror);
        isRenderingReflection = true;
        try
        {
            device.Render(mirror);
        }
        finally
        {
            isRenderingReflection = false;
        }

        reflectedAtFrame = Time.FrameCount;
        waterMat["_UseRef"] = 1f;
        waterMat["_ReflDistPow"] = refDistortion;
        waterMat.SetTexture("_ReflectionRT", reflectionRt);
    }

    void Imitate(Camera camera, Camera mirror)
    {
        mirror.Enabled = false;
        (mirror.Node.Position, mirror.Node.Rotation) = (camera.Node.Position, camera.Node.Rotation);
        (mirror.ClearMode, mirror.Background, mirror.Near, mirror.Far) = (camera.ClearMode, camera.Background, camera.Near, camera.Far);
        (mirror.FieldOfView, mirror.OrthographicSize, mirror.FixedAspect) = (camera.FieldOfView, camera.OrthographicSize, camera.Aspect);
        mirror.Mirror = new Plane(Node.Up, MirrorDrop - Vector3.Dot(Node.Up, Node.Position));
        mirror.Target = reflectionRt;
    }
}
