using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// Reaches the OpenGL context of the open window directly. The window library's own layer has no shadow samplers,
/// texture arrays or multisampled targets.
/// </summary>
static unsafe class GlLoader
{
    public static GL Load()
    {
        var (libraryName, lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");

        nint library = NativeLibrary.Load(libraryName);
        nint lookUp = lookUpName is null ? 0 : NativeLibrary.GetExport(library, lookUpName);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) || lookUp == 0 ? address : Ask(lookUp, name));
    }

    static nint Ask(nint lookUp, string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
