/*
 * Keeps a fixed ring of marks and redraws them all on each hit. ParticleHit stores one record in
 * the ring, then DisplayParticleDecal turns every record into a particle and hands the array to
 * the emitter. OnStart sizes both arrays from maxDecal, so changing it afterwards does not resize
 * them.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>A ring of marks on surfaces, shown as the particles of the emitter on its node. The newest replaces the oldest.</summary>
public sealed class ParticleDecalPool : Component
{
    const float Lift = 0.01f;
    const float LifeSeconds = 1200f;

    public int maxDecal = 100;
    public float decalSizeMin = 0.5f;
    public float decalSizeMax = 1.5f;

    int particleDecalDataIndex;
    ParticleDecalData[] particlData = [];
    Particle[] particles = [];
    ParticleEmitter particleSystem = null!;

    public void ParticleHit(Vector3 pos, Vector3 nor)
    {
        SetParticleData(pos, nor);
        DisplayParticleDecal(nor);
    }

    public void SetParticleData(Vector3 position, Vector3 normal)
    {
        // Until OnStart has run the ring is empty, and the modulo below would divide by zero.
        if (particlData.Length == 0)
            return;

        // The index steps before the write, so with 100 slots the first mark lands in slot 1 and
        // the hundredth in slot 0.
        particleDecalDataIndex = (particleDecalDataIndex + 1) % particlData.Length;
        var rotation = Quaternion.Look(normal).EulerAngles with { Z = CosmeticDice.Range(0, 360) };
        particlData[particleDecalDataIndex] = new ParticleDecalData(position, CosmeticDice.Range(decalSizeMin, decalSizeMax), rotation);
    }

    public void DisplayParticleDecal(Vector3 normal)
    {
        for (int i = 0; i < particles.Length; i++)
        {
            var (position, size, rotation) = particlData[i];
            // Each redraw gives every mark its full life again; slots not yet hit have size 0.
            particles[i] = new Particle(position + normal * Lift, Vector3.Zero, rotation, size, Colour.White, LifeSeconds);
        }

        particleSystem.SetParticles(particles);
    }

    protected override void OnStart()
    {
        particleSystem = Node.Require<ParticleEmitter>();
        particleSystem.Emit(maxDecal);
        (particles, particlData) = (new Particle[maxDecal], new ParticleDecalData[maxDecal]);
    }
}

/// <summary>One mark. Its rotation is in Euler degrees.</summary>
public readonly record struct ParticleDecalData(Vector3 position, float size, Vector3 rotation);
