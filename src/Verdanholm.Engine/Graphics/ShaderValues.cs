namespace Verdanholm.Engine.Graphics;

/// <summary>Values that shaders read by name. One that was never set reads as zero.</summary>
public class ShaderValues
{
    readonly Dictionary<string, Vector4> numbers = [];
    readonly Dictionary<string, Texture?> textures = [];

    public void SetFloat(string name, float value) => numbers[name] = new Vector4(value, 0f, 0f, 0f);

    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    public void SetColour(string name, Colour value) => numbers[name] = value.Rgba;

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => TryGetVector(name, out var value) ? value : Vector4.Zero;

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var texture) ? texture : null;

    public bool TryGetVector(string name, out Vector4 value) => numbers.TryGetValue(name, out value);

    protected void CopyFrom(ShaderValues other)
    {
        foreach (var (name, value) in other.numbers)
            numbers[name] = value;
        foreach (var (name, texture) in other.textures)
            textures[name] = texture;
    }
}

/// <summary>Values that every shader of a game sees, unless its material has one of the same name.</summary>
public sealed class ShaderGlobals : ShaderValues
{
    public static ShaderGlobals Current => Stage.Current.Local<ShaderGlobals>();
}
