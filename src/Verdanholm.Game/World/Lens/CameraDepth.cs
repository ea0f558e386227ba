using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Sets the depth mode of the camera on its node.</summary>
public sealed class CameraDepth : Component
{
    public DepthMode mode;

    protected override void OnEnable() => Node.Require<Camera>().DepthMode = mode;
}
