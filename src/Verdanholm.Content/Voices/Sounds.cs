using System.Collections.Concurrent;
using Verdanholm.Engine.Audio;

namespace Verdanholm.Content.Voices;

/// <summary>Every sound of the game, by name.</summary>
public static class Sounds
{
    const int Rate = 22050;

    static readonly ConcurrentDictionary<string, SoundClip> Clips = new();

    /// <summary>A sound of the world or the screens.</summary>
    public static SoundClip Named(string name) => Clips.GetOrAdd(name, _ => new SoundClip(name, 0.5f, Rate, 1, () => new float[Rate / 2]));

    /// <summary>A clip that a species' rules name, in that species' own voice.</summary>
    public static SoundClip Of(string speciesClass, string clipName) => Named($"{speciesClass}-{clipName}");
}
