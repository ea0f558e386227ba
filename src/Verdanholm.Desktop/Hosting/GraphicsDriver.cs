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

    static ILogSink? log;

    public static string Name { get; private set; } = "an unknown driver";

    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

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

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
