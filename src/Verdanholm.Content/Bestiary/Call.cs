namespace Verdanholm.Content.Bestiary;

/// <summary>What an animal sounds like, and the pitch of its ordinary call in hertz.</summary>
public readonly record struct Call(Timbre Timbre, float Pitch);
