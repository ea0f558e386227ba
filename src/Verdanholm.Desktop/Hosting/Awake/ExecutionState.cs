using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Verdanholm.Desktop.Hosting.Awake;

/// <summary>Windows keeps the display on while the thread that asked says that it needs it.</summary>
[SupportedOSPlatform("windows")]
sealed partial class ExecutionState : IDisposable
{
    const uint Continuous = 0x80000000;
    const uint SystemRequired = 0x00000001;
    const uint DisplayRequired = 0x00000002;

    ExecutionState()
    {
    }

    public static ExecutionState? TryTake(out string why)
    {
        try
        {
            if (SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired) == 0)
            {
                why = "Windows refused to keep the display on";
                return null;
            }
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            why = problem.Message;
            return null;
        }

        why = "Windows keeps the display on";
        return new ExecutionState();
    }

    // Asked from the thread that draws, which is the one that asked at first.
    public void Dispose() => SetThreadExecutionState(Continuous);

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
