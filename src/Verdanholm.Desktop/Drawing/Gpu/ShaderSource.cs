/*
 * Builds the text for one variant of a shader: the version line, which GLSL wants first, then the
 * key's defines, then the file with its includes pasted in place.
 */
using System.Text;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>Puts a shader's text together from the embedded files.</summary>
static class ShaderSource
{
    const string IncludeMark = "#include ";

    public static string Compose(string file, ProgramKey key)
    {
        var text = new StringBuilder($"#version 330 core\n#define PASS {key.Pass}\n");
        // None is 0 and never matches; Lean | CutOut gives LEAN and CUTOUT.
        foreach (var variant in Enum.GetValues<Variant>().Where(variant => (key.Variant & variant) != 0))
            text.Append($"#define {variant.ToString().ToUpperInvariant()}\n");
        Append(Path.GetFileName(file), text, []);
        return text.ToString();
    }

    static void Append(string file, StringBuilder text, HashSet<string> included)
    {
        // A repeated include adds nothing, which also ends a circle of includes.
        if (!included.Add(file))
            return;

        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new FileNotFoundException($"There is no shader file \"{file}\"."));
        while (reader.ReadLine() is { } line)
        {
            // The mark must open the line; an indented one is copied as text.
            if (line.StartsWith(IncludeMark, StringComparison.Ordinal))
                Append(line[IncludeMark.Length..].Trim('"'), text, included);
            else
                text.Append(line).Append('\n');
        }
    }
}
