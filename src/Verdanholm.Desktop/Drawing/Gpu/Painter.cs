using Silk.NET.OpenGL;
using Verdanholm.Engine.Graphics;
using Texture = Verdanholm.Engine.Graphics.Texture;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>What every pass draws with: programs, materials, blending and the draw calls themselves, which it counts.</summary>
sealed class Painter(GL gl, DrawSettings settings) : IDisposable
{
    readonly Dictionary<ProgramKey, ShaderProgram> programs = [];
    readonly uint noVertices = gl.GenVertexArray();
    ShaderProgram? current;

    public GL Gl => gl;
    public DrawSettings Settings => settings;
    public GpuStore Store { get; } = new(gl, settings);
    public InstanceStream Instances { get; } = new(gl);
    public GpuTexture White { get; } = GpuTexture.Of(gl, Texture.Paint("White", 1, 1, (_, _) => Colour.White), Filter.Smooth);
    public int Triangles { get; private set; }

    /// <summary>Times the passes, when it is set.</summary>
    public PassClock? Clock { get; set; }
    public int DrawCalls { get; private set; }

    /// <summary>Takes the context over from the window library.</summary>
    public void Begin()
    {
        (Triangles, DrawCalls, current) = (0, 0, null);
        Clock?.Start(gl);
        Store.BeginFrame();
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.VertexAttrib4(GpuMesh.ColourAttribute, 1f, 1f, 1f, 1f);
    }

    /// <summary>Leaves the context as the window library expects to find it.</summary>
    public void End()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
    }

    public ShaderProgram Use(string vertex, string fragment, Variant variant, int pass = 0)
    {
        var key = new ProgramKey(vertex, fragment, settings.IsLean ? variant | Variant.Lean : variant, pass);
        if (!programs.TryGetValue(key, out var program))
            program = programs[key] = new ShaderProgram(gl, key);
        if (program != current)
            (current = program).Use();
        return program;
    }

    /// <summary>Readies the program for a surface of this material; null if one of its textures has yet to be uploaded.</summary>
    public ShaderProgram? Use(Material material, Variant variant) =>
        (variant & Variant.Caster) != 0 ? Use("Surface", "Caster", material, variant)
        : (variant & Variant.Instanced) != 0 && settings.IsLean ? Use("Scenery", "Scenery", material, variant)
        : Use("Surface", material.Shader.Name, material, variant);

    /// <summary>The same, with a program of one's own choosing.</summary>
    public ShaderProgram? Use(string vertex, string fragment, Material material, Variant variant)
    {
        var program = Use(vertex, fragment, material.CutOut ? variant | Variant.CutOut : variant);
        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.SampleAlphaToCoverage, material.CutOut && !settings.IsLean);
        return Apply(program, material) ? program : null;
    }

    /// <summary>Hands a material's values to the program in use; false if a texture has yet to be uploaded.</summary>
    public bool Apply(ShaderProgram program, Material material)
    {
        var globals = ShaderGlobals.Current;
        foreach (var (name, location, type, initial) in program.Numbers)
            program.Set(location, type, material.TryGetVector(name, out var value) || globals.TryGetVector(name, out value) ? value : initial);

        bool complete = true;
        for (int i = 0; i < program.Textures.Count; i++)
        {
            var texture = material.GetTexture(program.Textures[i]) ?? globals.GetTexture(program.Textures[i]);
            complete &= Bind(texture, TextureUnit.Material + i, material.CutOut);
        }

        return complete;
    }

    /// <summary>Binds white in place of a missing texture; false if it has yet to be uploaded.</summary>
    public bool Bind(Texture? texture, TextureUnit unit, bool cutOut = false)
    {
        var uploaded = texture is null ? White : Store.Get(texture, cutOut);
        (uploaded ?? White).Bind(unit);
        return uploaded is not null;
    }

    /// <inheritdoc cref="PassClock.Lap"/>
    public void Lap(string pass) => Clock?.Lap(pass, Triangles, DrawCalls);

    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Replace);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.DepthMask(blend == Blend.Replace);
        if (blend == Blend.Add)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Draws a part of the bound mesh.</summary>
    public void Draw(GpuMesh mesh, int part = 0, int copies = 1)
    {
        Triangles += mesh.Draw(part, copies);
        DrawCalls++;
    }

    /// <summary>Covers the whole target with one triangle, which the vertex shader makes up.</summary>
    public void Cover()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Triangles++;
        DrawCalls++;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteVertexArray(noVertices);
        Store.Dispose();
        Instances.Dispose();
        White.Dispose();
    }
}
