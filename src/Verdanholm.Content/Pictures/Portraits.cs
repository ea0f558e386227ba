using System.Collections.Concurrent;
using Verdanholm.Content.Bestiary;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Pictures;

/// <summary>Square pictures of the animals on a clear ground. Each is drawn when its pixels are first asked for.</summary>
public static class Portraits
{
    const int Size = 256;
    const int LargeSize = 640;

    static readonly ConcurrentDictionary<(string, int), Texture> Made = [];

    /// <summary>The whole animal, from the front and to one side.</summary>
    public static Texture Of(string className, int skin = 0) => Made.GetOrAdd((className, skin), _ =>
    {
        var sitter = new Sitter(Roster.Of(className)) { Skin = skin };
        return new Texture($"{className} portrait", Size, Size) { Source = () => Draw(sitter, Size).Pixels };
    });

    /// <summary>The same picture, for a third of the screen. It is slow to draw, and is not kept.</summary>
    public static Texture Large(string className) => Draw(new Sitter(Roster.Of(className)), LargeSize);

    // In the air a flyer is mostly wing, which leaves too little of a small card for its head.
    static Texture Draw(Sitter sitter, int size) => Studio.Shoot(
        sitter.Breed.Animal.Plan == BodyPlan.Flyer ? sitter.Performing(Mannequin.Idle, 0f) : sitter.ShowingOff(), View.Portrait, size, size);
}
