using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>The root of an effect, whose emitters play and stop as one.</summary>
public sealed class ParticleObject : Component
{
    public ParticleEmitter[] particls = [];
    public ParticleDecalPool? decal;

    public void Play() => Array.ForEach(particls, emitter => emitter.Play());

    public void Play(Vector3 normal) => Play();

    public void Stop() => Array.ForEach(particls, emitter => emitter.Stop());

    protected override void OnWake()
    {
        particls = [.. Node.GetAllBelow<ParticleEmitter>()];
        decal = Node.GetBelow<ParticleDecalPool>();
    }
}
