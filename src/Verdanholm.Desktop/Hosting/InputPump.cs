using Raylib_cs;
using Verdanholm.Engine.Input;

namespace Verdanholm.Desktop.Hosting;

/// <summary>Feeds the keyboard and the mouse to the game. A captured mouse plays; a free one works the screens.</summary>
sealed class InputPump
{
    /// <summary>
    /// Look input for a pixel of mouse travel. The camera turns five degrees a unit, so a pixel is 0.15 degrees: a hand's
    /// sweep of 300 pixels turns the view 45 degrees, and the small drift of a sideways sweep barely tilts it.
    /// </summary>
    const float LookPerPixel = 0.03f;

    /// <summary>The pointer jumps as it is captured, which must not turn the view.</summary>
    const int FramesToSettle = 2;

    static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(letter => (Key.A + letter, KeyboardKey.A + letter, KeyboardKey.A + letter)),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Ctrl, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab, KeyboardKey.Tab),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Down),
    ];

    static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.Mouse0, MouseButton.Left), (Key.Mouse1, MouseButton.Right), (Key.Mouse2, MouseButton.Middle)];

    readonly QuickClicks quickClicks = new();
    bool captured;
    int unsettledFrames;

    /// <summary>The click that closed a panel is not also a bite: buttons play only once they have been let go.</summary>
    bool buttonsArmed;

    public void Poll(Stage stage)
    {
        Capture(stage.Input.Pointer.Captured && stage.Display.Focused);
        quickClicks.Peek();
        Raylib.PollInputEvents();

        stage.Display.Focused = Raylib.IsWindowFocused();
        ReadKeys(stage.Input);
        ReadTyping(stage.Input);
        ReadButtons(stage.Input);
        ReadMotion(stage.Input, stage.Display);
    }

    static void ReadKeys(InputState input)
    {
        // The queue still holds a key that went down and up again within the frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            foreach (var (key, first, second) in Keys)
            {
                if (pressed == first || pressed == second)
                    input.SetKey(key, true);
            }
        }

        foreach (var (key, first, second) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
    }

    static void ReadTyping(InputState input)
    {
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type((char)letter);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace))
            input.Type('\b');
    }

    void ReadButtons(InputState input)
    {
        bool anyDown = false;
        foreach (var (key, button) in Buttons)
        {
            bool down = Raylib.IsMouseButtonDown(button);
            anyDown |= down;
            if (buttonsArmed && quickClicks.WasPressed(button))
                input.SetKey(key, true);
            input.SetKey(key, buttonsArmed && down);
        }

        buttonsArmed = captured && (buttonsArmed || !anyDown);

        if (!captured && quickClicks.WasPressed(MouseButton.Left))
            input.Pointer.SetButton(true);
        input.Pointer.SetButton(!captured && Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    void ReadMotion(InputState input, Display display)
    {
        input.Pointer.AddScroll(Raylib.GetMouseWheelMove());
        var position = Raylib.GetMousePosition();
        input.Pointer.Position = captured ? -Vector2.One : position with { Y = display.Height - position.Y };

        if (captured && --unsettledFrames < 0)
            input.AddLook(Raylib.GetMouseDelta() * new Vector2(LookPerPixel, -LookPerPixel));
    }

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;

        (captured, unsettledFrames) = (wanted, FramesToSettle);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
