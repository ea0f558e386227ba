namespace Verdanholm.Content.Anatomy;

/// <summary>The teeth on each side of each jaw: their length in hundredths of the skull's, and how far along the row begins.</summary>
public readonly record struct Teeth(int Count, float Size, float From = 0f);
