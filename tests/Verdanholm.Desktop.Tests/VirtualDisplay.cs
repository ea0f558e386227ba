using System.Buffers.Binary;
using System.Diagnostics;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Tests;

/// <summary>An X server of the test's own, with real mouse and key events going in and its pixels coming out.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("verdanholm-screen-");
    readonly Process server;

    /// <param name="more">Further options of the server's, such as one that turns an extension off.</param>
    public VirtualDisplay(params string[] more)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, .. more];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Send(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public Texture Photograph()
    {
        // The server keeps its screen as a window dump, which ends with the pixels as blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan()[^(Width * Height * 4)..];
        var picture = new Texture("Screen", Width, Height);
        for (int i = 0; i < Width * Height; i++)
            picture.Pixels[i] = Colour.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump[(i * 4)..])).Packed;
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
