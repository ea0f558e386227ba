using Verdanholm.Engine.Animation;

namespace Verdanholm.Game.Creatures;

// The bookkeeping that opens every step: culling, the running animation, and the end of a life.
public partial class Creature
{
    /// <summary>Every animation is cut into frames 0 to this, which is what sound cues count in.</summary>
    public const int LastFrame = 15;

    const float CullDistance = 100f;
    const float HealthAfterRevival = 50f;

    /// <summary>False while it is culled: far away and out of sight, when nothing about it changes.</summary>
    public bool isActive;

    public bool isVisible;
    public bool isDead;

    /// <summary>At 0 the creature is frozen, though its stats run on.</summary>
    public float animSpeed = 1f;

    /// <summary>The state that the animator is in, or entering.</summary>
    public StateInfo OnAnm;

    public float currframe;

    /// <summary>The frame of the latest cue, so that each fires once; −1 at the start of a pass.</summary>
    public float lastframe;

    AnimId sleepState;

    bool IsAsleep => OnAnm.Is(sleepState);

    public void StatusUpdate()
    {
        if (Cull())
            return;

        FollowAnimation();
        if (health > 0f)
        {
            CountToStatTick();
        }
        else
        {
            water = food = stamina = 0f;
            behavior = Behaviors.Dead;
            if (main.timeAfterDead == 0)
                return;
            CountToRemoval();
        }

        SetSkinGloss();
        SetFleshWound();
        UpdateHeadWaterState();
        UpdateOxygen();
    }

    public void Revive()
    {
        isDead = false;
        health = HealthAfterRevival;
        carcussObject.OrNull()?.ActiveSelf = false;
    }

    bool Cull()
    {
        isVisible = false;
        foreach (var renderer in rend)
            isVisible = isVisible || renderer.IsVisible;

        isActive = main.realtimeGame || isVisible || Vector3.Distance(main.Node.Position, Node.Position) <= CullDistance;
        anm.Culling = isActive ? AnimatorCulling.CullTransforms : AnimatorCulling.CullCompletely;
        if (isActive)
            anm.Speed = animSpeed;
        return !isActive;
    }

    void FollowAnimation()
    {
        // The upper layers rest in states without clips, and have the say only while they play something.
        var before = OnAnm;
        foreach (var layer in anm.Layers)
            OnAnm = layer.Next.HasClips ? layer.Next : layer.Current.HasClips ? layer.Current : OnAnm;

        // Cues are armed once per pass. Arming them for as long as a blend lasts would sound the early ones over and over.
        float time = OnAnm.NormalizedTime;
        if (OnAnm.Id != before.Id || time < before.NormalizedTime || (int)time != (int)before.NormalizedTime)
            lastframe = -1f;
        if (OnAnm.Id != before.Id && !useAI && Log.IsTracing)
            Log.Trace($"The player's {Node.Name} goes into {OnAnm.Name} at {Time.UnscaledNow:F3} s.");
        currframe = Scalar.RoundToInt(time % 1f * LastFrame);
    }

    void CountToRemoval()
    {
        if (behaviorCount > 0f)
            behaviorCount = 0f;
        else if (behaviorCount > -main.timeAfterDead)
            behaviorCount--;
        else
            main.Remove(this);
    }
}
