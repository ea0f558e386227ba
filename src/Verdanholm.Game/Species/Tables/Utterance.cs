namespace Verdanholm.Game.Species;

/// <summary>One outcome of a sound's draw: a clip, two at once, or silence. In a table one clip is written as its name.</summary>
/// <param name="Clip">Null for silence.</param>
/// <param name="Along">Played together with it.</param>
/// <param name="AlongVolume">If the second is not as loud as the first.</param>
public sealed record Utterance(string? Clip, string? Along = null, float? AlongVolume = null)
{
    public static implicit operator Utterance(string clip) => new(clip);
}
