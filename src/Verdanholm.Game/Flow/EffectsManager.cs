/*
 * Callers set an effect's strength, and Tick, which GameManager runs each frame from its update
 * list, moves it back: blur and tilt towards 0, the see-through value up towards 1. Grey is the
 * exception, being copied to the blur unchanged until the next HandleGrayscale. OnStart looks up
 * the blur component, and without one Tick still handles the rest.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Flow;

/// <summary>Holds the full-screen effects that play raises, and eases them back.</summary>
public sealed class EffectsManager : IUpdate
{
    // Per second.
    const float BlurDecay = 0.3f;
    const float SeeThroughRise = 2f;
    const float TiltDecay = 5.5f;

    const int MostTilt = 4;

    public RadialBlur? radialBlur;
    public string seeThroughGlobal = "SeeThroughAlpha";
    public float seeThroughVal;
    public bool seeThrough;
    public float grayVal;

    /// <summary>The camera's tilt.</summary>
    public float dutch;

    public static EffectsManager? Instance => Stage.Current.Scenes.Single<EffectsManager>();

    public override void Tick()
    {
        // Falls by 0.3 a second, so a blur of 0.6 is gone after two.
        if (radialBlur.Exists())
            (radialBlur.blurAmount, radialBlur.grayAmount) = (Scalar.MoveTowards(radialBlur.blurAmount, 0f, BlurDecay * Time.Delta), grayVal);

        // Runs on unscaled time, so it goes on rising while the world is held; from 0 it reaches 1
        // in half a second.
        seeThroughVal = Scalar.MoveTowards(seeThroughVal, 1f, SeeThroughRise * Time.UnscaledDelta);
        ShaderGlobals.Current.SetFloat(seeThroughGlobal, seeThroughVal);
        dutch = Scalar.MoveTowards(dutch, 0f, TiltDecay * Time.Delta);
    }

    public void EnhanceRadialBlur(float val) => radialBlur?.blurAmount = val;

    public void HandleGrayscale(float val) => grayVal = val;

    public void EnhanceGlitch() => EnhanceDutch();

    public void EnhanceDutch() => dutch = CosmeticDice.Range(MostTilt, -MostTilt);

    public void EnableSeeThrough(float seeThroughTime)
    {
        seeThrough = true;
        After(seeThroughTime, ResetSeeThrough);
    }

    public void ResetSeeThrough() => seeThrough = false;

    public void StopEffect(ParticleEmitter effec) => effec.Stop();

    public ParticleObject CreateEffect(Template effect) => effect.Spawn().Require<ParticleObject>();

    protected override void OnStart() => radialBlur = Stage.Scenes.Find<RadialBlur>();
}
