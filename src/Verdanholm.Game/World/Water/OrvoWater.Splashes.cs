using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.World;

// Splashes and ripples where creatures move through the surface.
public sealed partial class OrvoWater : ITriggerListener
{
    const int RippleCycleSteps = 20;
    const float EffectAhead = 3f;
    const float EffectSeconds = 5f;

    // How far off the surface an effect lies, on the side that the camera is on.
    const float LiftSeenFromAbove = 0.01f;
    const float LiftSeenFromBelow = -0.02f;

    /// <summary>The size of the body for which the effects are authored.</summary>
    const float ReferenceSize = 10f;

    public bool useParticlesFx = true;
    public required Template ripples;
    public required Template splash;
    public SoundClip? splashSnd;

    /// <summary>Seconds of contact since the last effect. All creatures share it, so a wading herd costs no more than one animal.</summary>
    float count;

    public void OnTriggerEnter(Collider other) => WaterParticleFX(other, splash);

    public void OnTriggerStay(Collider other) => WaterParticleFX(other, ripples);

    public void OnTriggerExit(Collider other) => WaterParticleFX(other, splash);

    public void WaterParticleFX(Collider collider, Template particles)
    {
        if (!useParticlesFx)
            return;

        count += Time.StepLength;
        var root = collider.Node.Root;
        if (root.Tag != Creature.Tag || root.Get<Body>() is null || root.Get<Creature>() is not { } creature)
            return;

        creature.waterY = Level;
        if (!creature.isVisible || (particles == ripples && count < creature.loop % RippleCycleSteps))
            return;

        var bounds = creature.rend[0].Bounds;
        if (!bounds.Contains(collider.Node.Position with { Y = Level }) || !IsStirring(creature))
            return;

        bool splashes = particles == splash && (creature.onJump || !creature.isOnGround);
        if (splashes)
        {
            creature.BodySource.Pitch = CosmeticDice.Range(0.5f, 0.75f);
            creature.BodySource.PlayOneShot(splashSnd, CosmeticDice.Range(0.5f, 0.75f));
        }

        Show(splashes ? splash : ripples, bounds, root.Forward);
        count = 0f;
    }

    static bool IsStirring(Creature creature) =>
        creature.anm.GetInt(AnimParams.Move) != MoveCodes.Stand
        || creature is { canFly: true, isOnLevitation: true } or { onJump: true } or { onAttack: true };

    void Show(Template particles, Bounds body, Vector3 forward)
    {
        var position = (body.Centre + forward * EffectAhead) with { Y = Level + (isUnderwater ? LiftSeenFromBelow : LiftSeenFromAbove) };
        FleetingCopy.Show(particles, Node.Scene!, position, Quaternion.Identity, body.Size / ReferenceSize, EffectSeconds);
    }
}
