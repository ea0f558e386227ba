using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.UI.Painting;

/// <summary>A corner of a quad: a screen point, a texture point and a <see cref="Colour.Packed"/> tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Tint);

/// <summary>All that a renderer needs to know of a screen is a list of these, back to front.</summary>
public readonly record struct Quad(Texture Texture, Rect Clip, float Greyness, Corner A, Corner B, Corner C, Corner D);

/// <summary>A part of a texture, and where it goes in pixels from the point it is drawn at.</summary>
readonly record struct Stamp(Texture Texture, Rect Uv, Rect Place);
