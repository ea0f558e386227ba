/*
 * Moves and animates the baby that follows the player or lies in its Bed. Add makes it on an
 * inactive node, and Hatch places and activates that node, upon which OnWake builds the body and
 * the voice. After that OnFrame eases the position towards its goal, fits the height to ground,
 * water or flight, and passes the resulting speed to Move, which picks the clip. Setting Bed
 * changes the goal, stops the chirps and turns idling into sleep.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>The baby of the player's own species. It keeps to the player's side, and nothing can hurt it or hold it up.</summary>
sealed class Hatchling(Hero hero) : Component
{
    const float FollowPerSecond = 2.5f;
    const float TurnPerSecond = 7f;
    const float StillSpeed = 1f;
    const float SecondsBetweenChirps = 23f;
    const float ChirpPitch = 2.1f;
    const float FlyingHeight = 3f;

    /// <summary>However short its legs, they move no faster than this many times the clip's pace.</summary>
    const float FastestLegs = 2.6f;

    Mannequin body = null!;
    SoundSource voice = null!;
    /// <summary>
    /// The clip last asked for. Move compares against it to avoid restarting a clip, and to choose
    /// the threshold between walking and running.
    /// </summary>
    string state = Mannequin.Idle;

    /// <summary>Where it lies down to sleep; null to follow the player.</summary>
    public Node? Bed { get; set; }

    float Size => hero.BySize(0.45f, 0.3f, 0.22f);

    public static Hatchling Add(Node parent, Hero hero) => parent.AddChild("Hatchling", active: false).Add(new Hatchling(hero));

    /// <summary>
    /// Call this before anything that needs the body or voice, since both are null until the node
    /// is activated. The position is assigned first, so it wakes in the right place.
    /// </summary>
    public void Hatch(Vector3 point)
    {
        (Node.Position, Node.ActiveSelf) = (point, true);
        Node.Add(new ParticleEmitter { Style = StoryParticles.Burst });
        voice.PlayOneShot(Sounds.Named("Crack"));
    }

    protected override void OnWake()
    {
        body = Mannequin.Of(hero.ClassName).Spawn(Node).Require<Mannequin>();
        (body.Node.LocalScale, body.Renderer.ShapeWeight) = (new Vector3(Size), 100f);
        body.Dress((int)(Spots.Player?.bodyTexture ?? 0), (int)(Spots.Player?.eyesTexture ?? 0));
        voice = Node.Add(new SoundSource { Spatial = true, MinDistance = 20f, Pitch = ChirpPitch, Volume = 0.5f });
        Every(SecondsBetweenChirps, Chirp, firstAfter: 1f);
    }

    /// <summary>
    /// A frame of no length is skipped because the velocity below is divided by it.
    /// </summary>
    protected override void OnFrame()
    {
        if (Spots.Player is not { } player || Time.Delta <= 0f)
            return;

        var from = Node.Position;
        // Following this way trails a steady runner by speed / 2.5: at speed 10 that is 4, and
        // Beside aims 3.6 ahead to make up for nearly all of it.
        var to = Vector3.Blend(from, Bed?.Position ?? Beside(player), FollowPerSecond * Time.Delta);
        // For a swimmer the floor is the sea bed, a lower limit only; for others it is the surface
        // they stand on.
        float floor = hero.Swims ? IslandMap.HeightAt(to.XZ) : Spots.Surface(to.XZ).Y;
        bool aloft = hero.Flies && Bed is null && player.Node.Position.Y > Spots.Surface(player.Node.Position.XZ).Y + FlyingHeight;
        // Swimmers and flyers keep their blended height unless it is below the floor, while a
        // walker drops the player's height and eases to the floor, so jumps are not copied.
        to.Y = hero.Swims || aloft ? MathF.Max(to.Y, floor) : Scalar.Lerp(from.Y, floor, 10f * Time.Delta);
        Node.Position = to;

        var velocity = (to - from).Flat / Time.Delta;
        // Near standstill the direction is mostly noise or zero, so the old heading is kept.
        if (velocity.Length() > StillSpeed)
            Node.Rotation = Quaternion.Blend(Node.Rotation, Quaternion.Look(velocity), TurnPerSecond * Time.Delta);
        Move(velocity.Length(), aloft);
    }

    // It aims ahead by as much as it trails, and so runs alongside instead of under the camera.
    static Vector3 Beside(Creature player) =>
        player.Node.Position + player.Node.Right.Flat * (2f + 0.6f * player.withersSize) + player.body.Velocity * (0.9f / FollowPerSecond);

    void Move(float speed, bool aloft)
    {
        // The clip speeds are scaled by the body's size. With a walk of 2 it starts to run at 4.6
        // but goes back to walking only below 3.4, so it does not flicker between the two.
        float walk = body.WalkSpeed * Size, run = body.RunSpeed * Size;
        var (next, pace) = aloft ? ("Fly", 1.5f)
            : speed < StillSpeed ? (Bed is null ? Mannequin.Idle : "Sleep", 1f)
            : speed < (state == "Run" ? 1.7f : 2.3f) * walk ? ("Walk", speed / walk)
            : ("Run", speed / run);
        body.Animator.Speed = Scalar.Clamp(pace, 0.7f, FastestLegs);
        if (next != state)
            body.Perform(state = next);
    }

    void Chirp()
    {
        if (Bed is null)
            voice.PlayOneShot(Sounds.Of(hero.ClassName, "call"));
    }
}
