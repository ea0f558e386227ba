using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.Creatures;

/// <summary>Kicks up dust, sand or spray, by the kind of ground, whenever one of a creature's triggers touches down on the move.</summary>
public sealed class CreatureFoorsteps : Component, ITriggerListener
{
    /// <summary>The height of the body for which the effects are authored.</summary>
    const float ReferenceHeight = 9f;

    /// <summary>One for each ground layer, in the terrain's order.</summary>
    public TerrainParticle[] terrainParticles = [];

    Creature creature = null!;
    Terrain? terrain;

    bool IsStriding =>
        creature is { isActive: true, isDead: false } and ({ isOnWater: true } or { isInWater: false })
        && creature.anm.GetInt(AnimParams.Move) > MoveCodes.Stand;

    /// <summary>The ground layer that shows most at a place.</summary>
    public int GetMainTexture(Vector3 worldPos) => terrain?.Data.Weights.Dominant(terrain.Normalised(worldPos)) ?? 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != terrain?.Node || !IsStriding)
            return;

        int layer = GetMainTexture(Node.Position);
        if (layer < terrainParticles.Length)
            Puff(terrainParticles[layer]);
    }

    protected override void OnWake() => creature = Node.Require<Creature>();

    protected override void OnStart() => terrain = Terrain.Active;

    void Puff(TerrainParticle kind)
    {
        var emitter = kind.perRef ??= Attach(kind.particlePrefab);
        emitter.Node.LocalScale = new Vector3(creature.rend[0].Bounds.Size.Y / ReferenceHeight) / Node.WorldScale;
        emitter.Node.Position = Node.Position;
        emitter.Play();
    }

    ParticleEmitter Attach(Template effect)
    {
        var emitter = effect.Assemble().Require<ParticleEmitter>();
        emitter.PlayOnEnable = false;
        emitter.Node.SetParent(Node, keepWorldPose: false);
        return emitter;
    }

    /// <summary>The effect for one kind of ground, made on first use and then replayed.</summary>
    public sealed class TerrainParticle(string textureName, Template particlePrefab)
    {
        public readonly string textureName = textureName;
        public readonly Template particlePrefab = particlePrefab;
        public ParticleEmitter? perRef;
    }
}
