namespace Verdanholm.Engine.Input;

/// <summary>
/// Keys and axes, fed by the host or by on-screen controls. Frames and fixed steps each get their own view,
/// so a press is seen by exactly one frame and exactly one step, however the two interleave.
/// </summary>
public sealed class InputState
{
    readonly GameTime time;
    readonly View frame = new();
    readonly View step = new();
    readonly float[] sticks = new float[Enum.GetValues<Axis>().Length];
    ulong heldByHost;
    ulong heldOnScreen;
    string typing = "";

    internal InputState(GameTime time) => this.time = time;

    public Pointer Pointer { get; } = new();

    /// <summary>The rules' own flag. It has nothing to do with <see cref="Pointer.Captured"/>.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>While set, fixed steps see no keys and no axes: the creature stands still, and menus still answer.</summary>
    public bool PlayBlocked { get; set; }

    /// <summary>The characters typed in this frame; a backspace is '\b'.</summary>
    public string Typed { get; private set; } = "";

    ulong Held => heldByHost | heldOnScreen;
    View Current => time.InStep ? step : frame;
    bool Muted => time.InStep && PlayBlocked;

    /// <summary>A tap too quick to last until the next step still counts as held in that step.</summary>
    public bool IsHeld(Key key) => Has(Held | Current.Pressed, key);

    public bool WasPressed(Key key) => Has(Current.Pressed, key);

    public bool WasReleased(Key key) => Has(Current.Released, key);

    public float Read(Axis axis) => Muted ? 0f : axis switch
    {
        Axis.Horizontal => Movement(axis, IsHeld(Key.D) || IsHeld(Key.Right), IsHeld(Key.A) || IsHeld(Key.Left)),
        Axis.Vertical => Movement(axis, IsHeld(Key.W) || IsHeld(Key.Up), IsHeld(Key.S) || IsHeld(Key.Down)),
        Axis.MouseX => sticks[(int)axis] + Current.Look.X,
        _ => sticks[(int)axis] + Current.Look.Y,
    };

    public void SetKey(Key key, bool down) => Set(ref heldByHost, key, down);

    /// <summary>For on-screen buttons. A key is down while either they or the host hold it.</summary>
    public void SetScreenKey(Key key, bool down) => Set(ref heldOnScreen, key, down);

    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public void Type(char letter) => typing += letter;

    /// <summary>Holds a stick at a value until it is set again.</summary>
    public void SetAxis(Axis axis, float value) => sticks[(int)axis] = value;

    /// <summary>Adds mouse travel. The steps share out exactly what was added, so the turn is the same at any frame rate.</summary>
    public void AddLook(Vector2 travel)
    {
        frame.PendingLook += travel;
        step.PendingLook += travel;
    }

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
        Array.Clear(sticks);
    }

    internal void BeginFrame()
    {
        frame.Latch(1);
        (Typed, typing) = (typing, "");
        Pointer.BeginFrame();

        // What is pressed behind a pause must not fire when play resumes.
        if (time.StepsHeld || time.Suspended)
            step.Latch(1);
    }

    internal void BeginStep(int stepsLeftInFrame) => step.Latch(stepsLeftInFrame);

    static ulong Bit(Key key) => 1UL << (int)key;

    void Set(ref ulong keys, Key key, bool down)
    {
        var (bit, before) = (Bit(key), Held);
        keys = down ? keys | bit : keys & ~bit;
        if (Held == before)
            return;

        frame.Report(bit, down);
        step.Report(bit, down);
    }

    bool Has(ulong keys, Key key) => !Muted && (keys & Bit(key)) != 0;

    float Movement(Axis axis, bool positive, bool negative) =>
        Math.Clamp(sticks[(int)axis] + (positive ? 1f : 0f) - (negative ? 1f : 0f), -1f, 1f);

    sealed class View
    {
        ulong pendingPresses;
        ulong pendingReleases;

        public ulong Pressed { get; private set; }
        public ulong Released { get; private set; }
        public Vector2 Look { get; private set; }
        public Vector2 PendingLook { get; set; }

        public void Report(ulong bit, bool down)
        {
            // A release that has not been seen yet would be seen after this press, while the key is down.
            if (down)
                (pendingPresses, pendingReleases) = (pendingPresses | bit, pendingReleases & ~bit);
            else
                pendingReleases |= bit;
        }

        public void Latch(int shares)
        {
            // A release waits for the turn after its press, so that the two are seen in order.
            Pressed = pendingPresses;
            Released = pendingReleases & ~Pressed;
            pendingPresses = 0;
            pendingReleases &= ~Released;
            Look = PendingLook / shares;
            PendingLook -= Look;
        }
    }
}
