using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Verdanholm.Desktop.Hosting;

/// <summary>Listens to the graphics library's log, the only place where it names the driver or admits that it cannot start.</summary>
static unsafe class GraphicsDriver
{
    const string NameLabel = "> Renderer:";

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    /// <summary>The numbers are the windowing layer's errors for a missing API, version and pixel format.</summary>
    static readonly string[] NoContextLines = ["Failed to initialize Window", "Error: 65542", "Error: 65543", "Error: 65545"];

    const string RasteriserThreads = "LP_NUM_THREADS";

    static ILogSink? log;

    public static string Name { get; private set; } = "an unknown driver";

    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A software rasteriser starts a thread for every core, and then the game's own thread, which does all of the vertex
    /// work and feeds them, has to share a core with one of them. Leaving a fifth of the cores to the game's threads
    /// made a frame of the herd walk about a tenth faster on fifteen cores. Called before the window opens; a count that
    /// the player has set stands.
    /// </summary>
    public static void ShareCores()
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(RasteriserThreads) is not null)
            return;
        int cores = Environment.ProcessorCount;
        SetNativeVariable(RasteriserThreads, Math.Max(1, cores - Math.Max(1, cores / 5)).ToString(CultureInfo.InvariantCulture), 0);
    }

    public static void Watch(ILogSink sink)
    {
        log = sink;
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        bool isWarning = level >= (int)TraceLogLevel.Warning;
        if (!isWarning && MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)format).IndexOf("Renderer:"u8) < 0)
            return;

        string line = Logging.GetLogMessage((nint)format, (nint)arguments).Trim();
        if (isWarning)
            log?.Write(LogLevel.Warning, line);
        else if (line.StartsWith(NameLabel, StringComparison.Ordinal))
            Name = line[NameLabel.Length..].Trim();

        // After either of these the library carries on without a context and crashes, so this is the last chance to speak.
        if (line.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("Verdanholm needs a desktop, and no display could be opened.");
        if (!Raylib.IsWindowReady() && NoContextLines.Any(line.Contains))
            GiveUp("Verdanholm needs OpenGL 3.3, which this graphics driver does not offer.");
    }

    // The runtime keeps its own copy of the environment; the driver reads the process's.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
