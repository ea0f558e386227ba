using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// A person's hands on the mouse and keys. They steer as the game lets a person steer: W walks the way the camera looks, and
/// the camera is turned by moving the mouse, at a hand's pace and a moment after the eye has seen where to go. Where a thing
/// lies is known only from the screen: while it is in view, where it is; while it is off to the side or behind, only which
/// way the goal's marker points.
/// </summary>
sealed class Hands(Stage stage, Creature animal, Random dice)
{
    /// <summary>From seeing where the goal is to the hand answering it.</summary>
    const float ReactionSeconds = 0.4f;

    /// <summary>Degrees a second of a sweep of the mouse across the mat, a new player's and not a practised one's.</summary>
    const float FastestTurn = 120f;

    /// <summary>Degrees a second of turn for each degree still to go: a turn of 45° is most of the way there in half a second.</summary>
    const float TurnPerDegree = 2.5f;

    /// <summary>
    /// A person keeps count of much of what the hand has already turned, not all of it, and comes round a little too far.
    /// </summary>
    const float TurnRemembered = 0.6f;

    /// <summary>W is held only while the way lies within this of the middle of the screen; farther round, the camera turns first.</summary>
    const float WalksWithin = 70f;

    /// <summary>
    /// Close by, in the animal's own half lengths or in seconds at the pace it goes, a person stops to turn to what is beside it
    /// rather than walk round it.
    /// </summary>
    const float CloseBy = 4f;

    const float SecondsAway = 2f;

    const float WalksWithinCloseBy = 25f;

    /// <summary>
    /// A person who has walked this long without coming a length nearer sees that it is going round the goal, not up to it, and
    /// stops to turn to it as if it were close by.
    /// </summary>
    const float SecondsToSeeCircling = 4f;

    /// <summary>
    /// Coming up to something that stays put, a person lets go of W while it is less than this many seconds off at the pace the
    /// animal goes, so as to stop at it rather than run on past.
    /// </summary>
    const float SecondsToStop = 0.8f;

    const double TapSeconds = 0.8;

    /// <summary>The marker waits on a frame round the screen once its goal is out of view: inside it, the goal can be seen.</summary>
    const float FrameHalfWidth = 0.455f;

    /// <summary>The camera turns five degrees for a unit of look.</summary>
    const float DegreesPerLook = 5f;

    /// <summary>Degrees that a person's aim is off by, drawn afresh now and then.</summary>
    const float Unsteadiness = 4f;

    const float SecondsBetweenAims = 1.5f;

    /// <summary>
    /// While the camera is locked on, the mouse no longer turns it; one whose goal sits this far off the middle steers in with
    /// A or D as well as W.
    /// </summary>
    const float SteersInBeyond = 10f;

    readonly Queue<(double At, float Off, bool Seen, float Yaw, bool Near)> glimpses = [];
    (float Off, bool Seen, float Yaw, bool Near) seen;
    float aimedOff;
    double aimedAt;
    bool wanted;
    (Vector2 Goal, float Distance, double At) nearest = (new(float.NaN), float.PositiveInfinity, 0.0);
    double steeredAt;
    (Vector2 Spot, double At) goalMoved;
    bool slowsToStop;

    double Now => stage.Time.UnscaledNow;

    static Camera? Camera => Camera.Main;

    /// <summary>The camera's own heading, as it is drawn; its goal heading moves first, and the view eases round after it.</summary>
    static float CameraYaw => Camera?.Node.EulerAngles.Y ?? 0f;

    /// <summary>Whether the point is on the screen, inside the frame on which the goal's marker waits while its goal is not.</summary>
    public static bool InView(Vector3 point) =>
        Camera?.WorldToViewport(point) is { Z: > 0f } view && MathF.Abs(view.X - 0.5f) <= FrameHalfWidth;

    /// <summary>Steers for a place in this frame: the camera is brought round to it, and W is held once it is nearly ahead.</summary>
    public void Toward(Vector3 point)
    {
        if (Camera is not { } camera)
            return;

        float off = Angles.Delta(CameraYaw, Angles.Heading((point - camera.Node.Position).Flat));
        float closeBy = MathF.Max(CloseBy * animal.boxscale.Z, SecondsAway * animal.body.Velocity.Flat.Length());
        float distance = Vector2.Distance(point.XZ, animal.Node.Position.XZ);
        float length = animal.boxscale.Z;
        // Only time spent walking for the same goal counts: one that has stood reading starts afresh.
        if (!(Vector2.Distance(point.XZ, nearest.Goal) < length) || distance < nearest.Distance - length || Now - steeredAt > 0.5)
            nearest = (point.XZ, distance, Now);
        steeredAt = Now;
        bool circling = Now - nearest.At > SecondsToSeeCircling;
        bool near = distance < closeBy || circling;
        if (Vector2.Distance(point.XZ, goalMoved.Spot) > length / 2f)
            goalMoved = (point.XZ, Now);
        slowsToStop = near && Now - goalMoved.At > 1.0 && distance < SecondsToStop * animal.body.Velocity.Flat.Length();
        // One that has found itself going round it edges up to it with taps of W.
        slowsToStop |= circling && Now % TapSeconds > TapSeconds * 0.4;
        glimpses.Enqueue((Now, off, InView(point), CameraYaw, near));
        wanted = true;
    }

    /// <summary>Moves the mouse, and says which of W, A and D are to be held in this frame, as a push of the stick.</summary>
    public Vector2 Apply()
    {
        while (glimpses.TryPeek(out var glimpse) && glimpse.At <= Now - ReactionSeconds)
        {
            glimpses.Dequeue();
            seen = (glimpse.Off, glimpse.Seen, glimpse.Yaw, glimpse.Near);
        }

        if (!wanted)
        {
            glimpses.Clear();
            return Vector2.Zero;
        }

        wanted = false;
        if (Now - aimedAt > SecondsBetweenAims)
            (aimedOff, aimedAt) = ((dice.NextSingle() * 2f - 1f) * Unsteadiness, Now);

        // What the eye saw a moment ago, less what the hand has turned since, as far as the person keeps count of it. A
        // camera locked on turns by itself, and nothing that the hand does moves it.
        bool locked = animal.main.isLocked;
        float turnedSince = locked ? 0f : Angles.Delta(seen.Yaw, CameraYaw);
        float togo = seen.Seen ? seen.Off + aimedOff - TurnRemembered * turnedSince : MathF.Sign(seen.Off) * 180f;
        float rate = Scalar.Clamp(togo * TurnPerDegree, -FastestTurn, FastestTurn);
        stage.Input.AddLook(new Vector2(rate * stage.Time.UnscaledDelta / DegreesPerLook, 0f));
        if (!seen.Seen || slowsToStop)
            return Vector2.Zero;

        // With the camera locked there is no turning it first: the keys go the way the goal lies, W with A or D, A or D alone,
        // or S for what is behind.
        float across = MathF.Abs(togo);
        if (locked)
            return new Vector2(across > SteersInBeyond ? MathF.Sign(togo) : 0f, across < WalksWithin ? 1f : across > 180f - WalksWithin ? -1f : 0f);
        return across >= (seen.Near ? WalksWithinCloseBy : WalksWithin) ? Vector2.Zero : Vector2.UnitY;
    }
}
