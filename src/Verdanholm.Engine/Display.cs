namespace Verdanholm.Engine;

public enum Quality
{
    Lean,
    Full,
}

/// <summary>The screen as the game sees it. Screen points are pixels from the bottom left corner, Y up.</summary>
public sealed class Display
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Math.Max(1, Height);
    public Quality Quality { get; set; } = Quality.Full;
    public int TargetFrameRate { get; set; } = 60;
    public bool Fullscreen { get; set; }

    /// <summary>Whether the game wants the screen saver and the display's sleep held off.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>A window size that the game has asked for and the host has yet to apply.</summary>
    public (int Width, int Height)? RequestedSize { get; set; }

    public Hook<bool> FocusChanged { get; } = new();

    public bool Focused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // The host sets this between frames, where nothing else would catch a listener's exception.
            Stage.Current.Guard(value, FocusChanged.Raise);
        }
    } = true;
}
