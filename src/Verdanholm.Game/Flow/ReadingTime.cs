namespace Verdanholm.Game.Flow;

/// <summary>How long a toast stays up: long enough for a slow reader, and never less than a short one has always had.</summary>
public static class ReadingTime
{
    /// <summary>A short toast's time on screen, its fades included.</summary>
    public const float ShortestSeconds = 5f;

    // To see that something has come up and turn to it, before the reading begins. The fades take part of it.
    const float NoticeSeconds = 2f;

    // A slow 2.5 words a second, a word being six characters with its blank, so that a file's name or a folder counts for
    // the letters there are to read in it and not as one word.
    const float CharactersPerSecond = 2.5f * 6f;

    public static float Of(string text) => MathF.Max(ShortestSeconds, NoticeSeconds + text.Length / CharactersPerSecond);
}
