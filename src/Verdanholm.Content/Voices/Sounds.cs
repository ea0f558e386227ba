using System.Collections.Concurrent;
using Verdanholm.Engine.Audio;

namespace Verdanholm.Content.Voices;

/// <summary>Every sound of the game. None is made before somebody listens to it.</summary>
public static class Sounds
{
    static readonly Dictionary<string, SoundClip> Shared = new[] { Chimes.Recipes, Ambience.Recipes, Foley.Recipes, Score.Recipes }
        .SelectMany(recipes => recipes)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToClip(entry.Key), StringComparer.OrdinalIgnoreCase);

    static readonly ConcurrentDictionary<(string Species, string Clip), SoundClip> Cries = new();

    public static IEnumerable<SoundClip> AllNamed => Shared.Values;

    /// <summary>A sound of the world or the screens.</summary>
    public static SoundClip Named(string name) => Shared.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no sound called \"{name}\". There are: {string.Join(", ", Shared.Keys)}.");

    /// <summary>A clip that a species' rules name: one of the noises that all bodies make, or a cry in that species' own voice.</summary>
    public static SoundClip Of(string speciesClass, string clipName) => Foley.NameFor(clipName) is { } common
        ? Named(common)
        : Cries.GetOrAdd((speciesClass, clipName), key => SpeciesVoice.Recipe(key.Species, key.Clip).ToClip($"{key.Species}-{key.Clip}"));
}
