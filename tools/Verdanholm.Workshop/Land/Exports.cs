/*
 * Turns textures and meshes into PNG and OBJ files in one folder, for the verbs that write out
 * pictures. Verb wraps such a verb as a command: when it runs, the folder is created first, and an
 * Exports on its full path is handed to the verb's write action. Picture and Model both pass their
 * file name through Announce, which prints the path before the file is written.
 */
using System.CommandLine;
using System.Globalization;
using Raylib_cs;
using Verdanholm.Engine.Graphics;
using Mesh = Verdanholm.Engine.Graphics.Mesh;

namespace Verdanholm.Workshop.Land;

/// <summary>A folder that pictures and meshes are written to. It lists each file as it goes.</summary>
sealed class Exports(string folder)
{
    /// <summary>A verb that writes into the folder given by <c>--out</c>.</summary>
    public static Command Verb(string name, string description, Action<Exports> write)
    {
        // Without the option the verb's own name is the folder, relative to the current directory.
        var output = new Option<string>("--out") { Description = "The folder to write to", DefaultValueFactory = _ => name };
        var command = new Command(name, description) { output };
        command.SetAction(line => write(new Exports(Directory.CreateDirectory(line.GetRequiredValue(output)).FullName)));
        return command;
    }

    public void Picture(string name, Texture texture)
    {
        // Raylib's log goes to standard output by default, where it would mix with the printed
        // paths.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var image = Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
                Raylib.ImageDrawPixel(ref image, x, y, Raylib.ColorFromNormalized(texture[x, y].Rgba));
        }

        bool written = Raylib.ExportImage(image, Announce($"{name}.png"));
        // The image lies in native memory that no garbage collector frees, so it is unloaded
        // before a failed export throws.
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"Could not write {name}.png in {folder}.");
    }

    /// <summary>As an OBJ file, which is right-handed: Z and the winding are mirrored.</summary>
    public void Model(string name, Mesh mesh) => File.WriteAllLines(Announce($"{name}.obj"),
    [
        .. mesh.Positions.Select(point => string.Create(CultureInfo.InvariantCulture, $"v {point.X} {point.Y} {-point.Z}")),
        .. mesh.Uvs.Select(uv => string.Create(CultureInfo.InvariantCulture, $"vt {uv.X} {uv.Y}")),
        .. mesh.Parts.SelectMany(part => part.Chunk(3)).Select(face => "f " + string.Join(' ', face.Reverse().Select(i => $"{i + 1}/{i + 1}"))),
    ]);

    string Announce(string file)
    {
        string path = Path.Combine(folder, file);
        Console.WriteLine(path);
        return path;
    }
}
