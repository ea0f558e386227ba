using System.Runtime.InteropServices;
using Raylib_cs;

namespace Verdanholm.Desktop.Hosting;

/// <summary>
/// The graphics library keeps only a mouse button's latest state, so it loses a click that fits inside one frame:
/// a touchpad tap, or any brisk click at a low frame rate. On X11 this finds those presses in the queue before it is emptied.
/// </summary>
sealed unsafe partial class QuickClicks
{
    const int ButtonPress = 4;
    const int EventBytes = 192;
    const int ButtonOffset = 84;

    readonly nint display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? FindDisplay() : 0;
    int pressed;

    public void Peek()
    {
        int found = 0;
        byte* unused = stackalloc byte[EventBytes];
        if (display != 0)
            XCheckIfEvent(display, unused, &NotePress, &found);
        pressed = found;
    }

    public bool WasPressed(MouseButton button) => (pressed & 1 << X11Number(button)) != 0;

    static int X11Number(MouseButton button) => button switch
    {
        MouseButton.Left => 1,
        MouseButton.Middle => 2,
        _ => 3,
    };

    static nint FindDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out nint library) && NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out nint find)
            ? ((delegate* unmanaged<nint>)find)()
            : 0;

    /// <summary>Never claims an event, so that all of them stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, byte* queued, int* found)
    {
        if (*(int*)queued == ButtonPress)
            *found |= 1 << *(int*)(queued + ButtonOffset);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, byte* match, delegate* unmanaged<nint, byte*, int*, int> test, int* argument);
}
