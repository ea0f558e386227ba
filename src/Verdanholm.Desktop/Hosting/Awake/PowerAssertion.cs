/*
 * Asks the macOS power manager, through IOKit, to keep an idle display from sleeping. TryTake
 * creates the assertion and wraps its id in an instance, or returns null with the reason in words.
 * Dispose gives that id back, which ends the hold.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>macOS keeps the display awake for as long as an assertion that forbids its sleep is held.</summary>
[SupportedOSPlatform("macos")]
sealed partial class PowerAssertion(uint id) : IDisposable
{
    const string IoKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const uint Utf8 = 0x08000100;
    const uint LevelOn = 255;

    public static PowerAssertion? TryTake(out string why)
    {
        try
        {
            // Zero picks the default allocator. Both strings come from a Create function, so this
            // method owns them and has to release them.
            nint type = CFStringCreateWithCString(0, "PreventUserIdleDisplaySleep", Utf8);
            nint reason = CFStringCreateWithCString(0, "Verdanholm is being played", Utf8);
            int result = IOPMAssertionCreateWithName(type, LevelOn, reason, out uint id);
            // The strings are needed only for the call above, so they are released before its
            // result is looked at, on success and failure alike.
            CFRelease(type);
            CFRelease(reason);
            // Zero is success; any other code goes into the text as a number, and the id is then
            // not used.
            why = result == 0 ? "a power assertion keeps the display awake" : $"the power manager answered {result}";
            return result == 0 ? new PowerAssertion(id) : null;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            why = problem.Message;
            return null;
        }
    }

    public void Dispose() => IOPMAssertionRelease(id);

    [LibraryImport(CoreFoundation, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint CFStringCreateWithCString(nint allocator, string text, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint subject);

    [LibraryImport(IoKit)]
    private static partial int IOPMAssertionCreateWithName(nint type, uint level, nint name, out uint id);

    [LibraryImport(IoKit)]
    private static partial int IOPMAssertionRelease(uint id);
}
