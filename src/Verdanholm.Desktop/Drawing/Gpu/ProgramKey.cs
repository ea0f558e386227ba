namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>Switches compiled into a program, each as a define of its name in capitals. A software rasteriser runs both arms of an "if".</summary>
[Flags]
enum Variant
{
    None = 0,
    Lean = 1,
    Skinned = 2,
    Instanced = 4,
    CutOut = 8,

    /// <summary>Only its depth is wanted.</summary>
    Caster = 16,

    /// <summary>Seen in a mirror, which hides what lies behind it.</summary>
    Mirrored = 32,

    /// <summary>Some of it may lie below the sea.</summary>
    Wet = 64,

    /// <summary>The camera is below the sea.</summary>
    Submerged = 128,

    /// <summary>Too far away for shadows and fine detail.</summary>
    Distant = 256,

    /// <summary>It is dark enough for stars.</summary>
    Starry = 512,
}

/// <summary>One program: the names of its two source files and what they are compiled with.</summary>
readonly record struct ProgramKey(string Vertex, string Fragment, Variant Variant, int Pass = 0);
