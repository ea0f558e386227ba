using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Tears the picture into sliding bands and parts its colours.</summary>
public sealed class GlitchEffect : ImageEffect
{
    public Material? glitchMat;
    public float glitch = 0.3f;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        glitchMat?["_GlitchEffect"] = glitch;
        device.Draw(source, destination, glitchMat);
    }

    protected override void OnWake() => Enabled &= glitchMat is not null;
}
