/*
 * Runs a sleeping giant that listens for the player. While guarding, OnFrame calls Hear, which
 * adds up noise in Unrest, gives the warnings and finally raises Woke. Waking or a call to SleepOn
 * ends the guarding for good, and from then on the node is only waiting for the player to be far
 * enough away to switch itself off.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>A giant asleep at its node. Noise nearby makes it stir, with a warning, and more noise wakes it.</summary>
public sealed class Sleeper : Component
{
    /// <summary>
    /// Noise counts only within this distance, which is also where the voice starts to fade.
    /// </summary>
    public const float Earshot = 48f;

    const float WarningRadius = 110f;
    const float StirSeconds = 0.4f;
    const float WakeSeconds = 5f;
    const float CalmPerSecond = 0.4f;
    const float Size = 1.25f;
    const float FloatDepth = 6f;

    /// <summary>Once the egg is gone it leaves as soon as the player is too far off to see that.</summary>
    const float ForgottenRadius = 400f;

    readonly string className;
    readonly Narrator narrator;
    Mannequin body = null!;
    SoundSource voice = null!;
    bool warned;
    bool guarding = true;

    internal Sleeper(string className, Narrator narrator) => (this.className, this.narrator) = (className, narrator);

    public Hook Woke { get; } = new();

    /// <summary>Seconds of noise that it has not yet slept off.</summary>
    public float Unrest { get; private set; }

    /// <summary>
    /// Stops the listening without waking it: Unrest stays as it is and Woke can no longer be
    /// raised.
    /// </summary>
    public void SleepOn() => guarding = false;

    protected override void OnWake()
    {
        body = Mannequin.Of(className).Spawn(Node).Require<Mannequin>();
        // Over water the body hangs 6 below the node; on land it sits at the node. Distances are
        // measured from the node in both cases.
        body.Node.LocalPosition = Vector3.Down * (IslandMap.DepthAt(Node.Position.XZ) > 0f ? FloatDepth : 0f);
        (body.Node.LocalRotation, body.Node.LocalScale) = (Quaternion.Euler(0f, 110f, 0f), new Vector3(Size));
        body.Strike("Sleep", 0f);
        voice = Node.Add(new SoundSource { Spatial = true, MinDistance = Earshot, MaxDistance = 4f * Earshot });
    }

    protected override void OnFrame()
    {
        if (Spots.Player is not { } player)
            return;

        if (guarding)
            Hear(player);
        else if (player.DistanceTo(Node) > ForgottenRadius)
            Node.ActiveSelf = false;
    }

    void Hear(Creature player)
    {
        float distance = Vector3.Distance(player.Node.Position, Node.Position);
        if (!warned && distance < WarningRadius)
        {
            warned = true;
            narrator.Tell("Slow, heavy breathing. From here on: no hurrying, no fighting, not a sound.");
        }

        float before = Unrest;
        // Noise adds a second per second and quiet takes off 0.4, never below zero: 3 seconds of
        // noise take 7.5 seconds to sleep off. Being out of earshot counts as quiet.
        Unrest = MathF.Max(0f, Unrest + Time.Delta * (distance < Earshot && Deeds.IsNoisy(player) ? 1f : -CalmPerSecond));
        // Only the step across the threshold counts, so steady noise growls once, but calming
        // below 0.4 and being noisy again brings another warning.
        if (before < StirSeconds && Unrest >= StirSeconds)
        {
            voice.PlayOneShot(Sounds.Of(className, "growl"));
            narrator.Warn("It stirs! Let go of Shift and keep quiet.");
        }

        if (Unrest < WakeSeconds)
            return;

        // Cleared before Woke is raised, so the roar and the hook happen only once.
        guarding = false;
        body.Perform("Roar");
        voice.PlayOneShot(Sounds.Of(className, "roar"));
        narrator.Hush();
        Woke.Raise();
    }
}
