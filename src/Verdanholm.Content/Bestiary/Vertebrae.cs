namespace Verdanholm.Content.Bestiary;

/// <summary>How many bones bend each stretch of the backbone.</summary>
public readonly record struct Vertebrae(int Spine, int Neck, int Tail);
