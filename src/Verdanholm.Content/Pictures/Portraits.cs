using System.Collections.Concurrent;
using Verdanholm.Content.Bestiary;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Pictures;

/// <summary>Square pictures of the animals on a clear ground. Each is drawn when its pixels are first asked for.</summary>
public static class Portraits
{
    const int Size = 256;

    static readonly ConcurrentDictionary<(string, int, View), Texture> Made = [];

    /// <summary>The whole animal, from the front and to one side.</summary>
    public static Texture Of(string className, int skin = 0) => Find(className, skin, View.Portrait);

    /// <summary>Head and neck, for small icons.</summary>
    public static Texture HeadOf(string className, int skin = 0) => Find(className, skin, View.Face);

    static Texture Find(string className, int skin, View view) => Made.GetOrAdd((className, skin, view), _ =>
    {
        var sitter = new Sitter(Roster.Of(className)) { Skin = skin };
        return new Texture($"{className} portrait", Size, Size) { Source = () => Studio.Shoot(sitter.ShowingOff(), view, Size, Size).Pixels };
    });
}
