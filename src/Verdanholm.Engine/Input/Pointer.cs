namespace Verdanholm.Engine.Input;

/// <summary>The desktop pointer, as the screens see it. Its button is apart from the <see cref="Key.Mouse0"/> of play.</summary>
public sealed class Pointer
{
    readonly Queue<bool> buttonChanges = new();
    bool latestReport;
    float scrollReported;

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Position { get; set; } = new(-1f, -1f);

    /// <summary>Set by the game while the mouse steers the view; the host then hides and holds the pointer.</summary>
    public bool Captured { get; set; }

    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Wheel notches in this frame; away from the player is positive.</summary>
    public float Scroll { get; private set; }

    /// <summary>Changes are played back one a frame, so a click quicker than a frame is not lost.</summary>
    public void SetButton(bool down)
    {
        if (down != latestReport)
            buttonChanges.Enqueue(latestReport = down);
    }

    public void AddScroll(float notches) => scrollReported += notches;

    internal void BeginFrame()
    {
        bool wasDown = IsDown;
        if (buttonChanges.TryDequeue(out bool down))
            IsDown = down;
        WasPressed = IsDown && !wasDown;
        WasReleased = wasDown && !IsDown;
        (Scroll, scrollReported) = (scrollReported, 0f);
    }
}
