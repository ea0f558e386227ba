namespace Verdanholm.Content.Bestiary;

/// <summary>What an animal sounds like, and the pitch of its ordinary call in hertz.</summary>
public readonly record struct Call(Timbre Timbre, float Pitch);

/// <summary>The families of voices.</summary>
public enum Timbre
{
    Roar,
    Screech,
    Chirp,
    Bellow,
    Trumpet,
    Hiss,
    Squawk,
    Moan,
    Click,
    Grunt,
}
