/*
 * Compiles and links one program, then asks GL which uniforms survived and sorts them by name and
 * type. Names starting with "u" go into a table for the Set overloads that take a name; the rest
 * become Numbers and Textures, which Painter.Apply fills from a material. Uniform calls write to
 * the program in use, so Use must come before any Set.
 */
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>A linked program. Uniforms named "uSomething" are the renderer's; all others are read from the material.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, ProgramKey key)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, key.Vertex + ".vert", key);
        Attach(ShaderType.FragmentShader, key.Fragment + ".frag", key);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{key} does not link: {gl.GetProgramInfoLog(handle)}");

        // Register sets sampler units, which needs this program in use.
        Use();
        // GL reports an array as "name[0]"; the suffix goes so that callers can use the plain
        // name.
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
            Register(gl.GetActiveUniform(handle, i, out _, out var type).Replace("[0]", ""), type);
    }

    /// <summary>The material's numbers, each with the value that the shader's text gives it.</summary>
    public List<(string Name, int Location, UniformType Type, Vector4 Default)> Numbers { get; } = [];

    /// <summary>The material's textures, in the order of their units.</summary>
    public List<string> Textures { get; } = [];

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// The type must be the one registered with the location, as GL rejects a call of the wrong
    /// size. An Int drops its fraction: 2.7 becomes 2.
    /// </summary>
    public void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Int: gl.Uniform1(location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    /// <summary>
    /// The sixteen floats go over in memory order, untransposed, so GL takes each run of four as a
    /// column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    /// <summary>
    /// Fills a uniform array from its first element; a single value suits a plain vec4.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(LocationOf(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    // A variant may have no use for a uniform; location -1 is ignored.
    int LocationOf(string name) => locations.TryGetValue(name, out int location) ? location : -1;

    void Attach(ShaderType type, string file, ProgramKey key)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, ShaderSource.Compose(file, key));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} ({key.Variant}) does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; GL frees it when the program is deleted.
        gl.DeleteShader(shader);
    }

    void Register(string name, UniformType type)
    {
        int location = gl.GetUniformLocation(handle, name);
        // Built-in uniforms and members of uniform blocks are listed as active but have no
        // location.
        if (location < 0)
            return;

        if (name.StartsWith('u'))
        {
            locations[name] = location;
            // A sampler named after a TextureUnit is tied to it for good: uShadowMap reads unit
            // 11.
            if (Enum.TryParse(name.AsSpan(1), out TextureUnit unit))
                gl.Uniform1(location, (int)unit);
        }
        else if (type == UniformType.Sampler2D)
        {
            // The count before adding is the texture's index, and Painter.Apply binds by that same
            // index. A fourth texture would land on GroundLayers, unit 3.
            gl.Uniform1(location, (int)TextureUnit.Material + Textures.Count);
            Textures.Add(name);
        }
        else
        {
            // GL writes only as many components as the type has, so the rest stay 0: a float of
            // 0.5 gives (0.5, 0, 0, 0).
            var initial = Vector4.Zero;
            gl.GetUniform(handle, location, (float*)&initial);
            Numbers.Add((name, location, type, initial));
        }
    }
}
