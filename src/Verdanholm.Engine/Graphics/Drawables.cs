namespace Verdanholm.Engine.Graphics;

/// <summary>Everything of a game that is switched on and bears on the picture, in the order it was enabled.</summary>
public sealed class Drawables
{
    public List<Camera> Cameras { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<MeshRenderer> Meshes { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];
}
