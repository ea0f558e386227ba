/*
 * Names the kinds of voice, numbered from 0 for Roar to 9 for Grunt.
 */
namespace Verdanholm.Content.Bestiary;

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
