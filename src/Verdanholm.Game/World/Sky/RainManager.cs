using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.World;

/// <summary>Carries one patch of rain and its clouds along with the player's creature, and sounds the thunder.</summary>
public sealed class RainManager : IUpdate
{
    const float SecondsBetweenClaps = 7f;

    /// <summary>The share of the remaining way that is covered each second.</summary>
    public float moveSpeed = 5f;

    public float cloudHeight = 200f;
    public required ParticleEmitter rainFx;
    public required ParticleEmitter cloudFx;

    /// <summary>They clap in any weather; a dry hour's snapshot mutes them.</summary>
    public required SoundSource[] thunderStorms;

    float thunderTimer;
    Node? target;

    public override void Init() => SetRaining(false);

    public override void Tick()
    {
        if (!target.Exists())
            return;

        thunderTimer += Time.Delta;
        if (thunderTimer >= SecondsBetweenClaps)
        {
            CosmeticDice.Pick(thunderStorms).Play();
            thunderTimer = 0f;
        }

        float share = moveSpeed * Time.Delta;
        rainFx.Node.Position = Vector3.Blend(rainFx.Node.Position, target.Position, share);
        cloudFx.Node.Position = Vector3.Blend(cloudFx.Node.Position, target.Position + Vector3.Up * cloudHeight, share);
    }

    public void OnPlayerCreated(Creature creature) => target = creature.Node;

    public void OnTimeOfDayChanged(TimeOfDay timeOfDay) => SetRaining(timeOfDay.IsRain);

    protected override void OnEnable()
    {
        Listen(Manager.OnPlayerCreated, OnPlayerCreated);
        Listen(DayNightCycle.OnTimeOfDayChanged, OnTimeOfDayChanged);
    }

    void SetRaining(bool raining)
    {
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[rainFx, cloudFx])
        {
            if (raining)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}
