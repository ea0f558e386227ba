namespace Verdanholm.Engine.Graphics;

/// <summary>What a component may ask of whoever is drawing, while it draws.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a camera's view into its target now, whether or not the camera is enabled.</summary>
    void Render(Camera camera);

    /// <summary>A picture to draw into, out of a pool.</summary>
    Texture Borrow(int width, int height);

    /// <summary>One that many times smaller than a picture, but never smaller than a pixel.</summary>
    Texture BorrowShrunk(Texture picture, int times) => Borrow(Math.Max(1, picture.Width / times), Math.Max(1, picture.Height / times));

    void GiveBack(Texture borrowed);

    /// <summary>One full-screen pass with the source as its main texture; a plain copy without a material.</summary>
    void Draw(Texture source, Texture destination, Material? material = null, int pass = 0);
}
