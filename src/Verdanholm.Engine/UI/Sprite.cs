using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI.Vectors;

namespace Verdanholm.Engine.UI;

/// <summary>What an image shows: a picture, or a drawing that is sharp at any size. Either converts to a sprite by itself.</summary>
public sealed class Sprite
{
    readonly Lazy<Texture>? texture;

    public Sprite(Texture texture) => this.texture = new Lazy<Texture>(texture);

    /// <summary>A picture that is only painted once it is needed.</summary>
    public Sprite(Func<Texture> paint) => texture = new Lazy<Texture>(paint);

    public Sprite(Drawing drawing) => Drawing = drawing;

    public Texture? Texture => texture?.Value;
    public Drawing? Drawing { get; }
    public Vector2 Size => Drawing?.Size ?? new Vector2(Texture!.Width, Texture.Height);

    public static implicit operator Sprite(Texture texture) => new(texture);

    public static implicit operator Sprite(Drawing drawing) => new(drawing);
}
