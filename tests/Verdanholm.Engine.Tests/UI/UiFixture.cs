using Verdanholm.Engine.UI;

namespace Verdanholm.Engine.Tests.UI;

/// <summary>A game with one empty canvas, and a pointer to work it with.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture() => Root = Node.Create("Canvas").Add<Canvas>().Node;

    protected Stage Stage { get; } = new();
    protected Node Root { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frame() => Stage.Tick(GameTime.NominalFrame);

    protected void Resize(int width, int height)
    {
        (Stage.Display.Width, Stage.Display.Height) = (width, height);
        Frame();
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Frame();
        Stage.Input.Pointer.SetButton(true);
        foreach (var point in points)
        {
            Stage.Input.Pointer.Position = point;
            Frame();
        }

        Stage.Input.Pointer.SetButton(false);
        Frame();
    }
}
