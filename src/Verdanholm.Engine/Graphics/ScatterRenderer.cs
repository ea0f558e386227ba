namespace Verdanholm.Engine.Graphics;

/// <summary>Shows a scatter. Its copies are in world space; the node only gives the layer and the switch.</summary>
public sealed class ScatterRenderer : Component
{
    public required Scatter Scatter { get; set; }

    protected override void OnEnable() => Stage.Local<Drawables>().Scatters.Add(this);

    protected override void OnDisable() => Stage.Local<Drawables>().Scatters.Remove(this);
}
