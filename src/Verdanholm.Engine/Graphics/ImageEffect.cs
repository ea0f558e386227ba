namespace Verdanholm.Engine.Graphics;

/// <summary>Reworks the picture of the camera on its node.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>True while it would hand the picture on unchanged, so that it can be left out.</summary>
    public virtual bool IsIdle => false;

    /// <summary>Must fill <paramref name="destination"/>.</summary>
    public abstract void Render(IGraphicsDevice device, Texture source, Texture destination);
}
