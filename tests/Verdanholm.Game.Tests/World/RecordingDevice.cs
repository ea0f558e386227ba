using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.Tests.World;

/// <summary>Draws nothing, and notes what it was asked for.</summary>
sealed class RecordingDevice : IGraphicsDevice
{
    /// <summary>Each as "pass:width x height" of its destination; a plain copy has the pass "copy".</summary>
    public List<string> Passes { get; } = [];

    public List<Camera> Rendered { get; } = [];
    public HashSet<Texture> Lent { get; } = [];

    public void Render(Camera camera) => Rendered.Add(camera);

    public Texture Borrow(int width, int height)
    {
        var picture = new Texture("Borrowed", width, height);
        Lent.Add(picture);
        return picture;
    }

    public void GiveBack(Texture borrowed) => Assert.True(Lent.Remove(borrowed), "It was given back twice.");

    public void Draw(Texture source, Texture destination, Material? material = null, int pass = 0)
    {
        Assert.NotSame(source, destination);
        Passes.Add($"{(material is null ? "copy" : pass)}:{destination.Width}x{destination.Height}");
    }
}
