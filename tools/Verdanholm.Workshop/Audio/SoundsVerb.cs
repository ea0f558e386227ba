/*
 * Builds the command that gathers the species' clips, the boar's and the named sounds, and writes
 * each in parallel to its own 16-bit PCM WAV file, named after the clip.
 */
using System.CommandLine;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Workshop.Audio;

/// <summary>The <c>sounds</c> verb.</summary>
static class SoundsVerb
{
    const short Pcm = 1;
    const short SampleBytes = sizeof(short);

    /// <summary>
    /// Union also drops repeats, so a clip reached by two routes is not written twice at once to
    /// the same path.
    /// </summary>
    static IEnumerable<SoundClip> Every => SpeciesKind.All
        .SelectMany(kind => kind.Rules.ClipNames.Select(clip => Sounds.Of(kind.Name, clip)))
        .Concat(new[] { nameof(WildBoar.IdleSound), nameof(WildBoar.DeathSound) }.Select(clip => Sounds.Of(nameof(WildBoar), clip)))
        .Union(Sounds.AllNamed);

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Required = true };
        var command = new Command("sounds", "Writes every generated sound as a WAV file") { folder };
        command.SetAction(line =>
        {
            var target = line.GetRequiredValue(folder);
            target.Create();
            Parallel.ForEach(Every, clip => Write(clip, Path.Combine(target.FullName, clip.Name + ".wav")));
        });
        return command;
    }

    static void Write(SoundClip clip, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        // Samples holds the values of all channels together, so the channel count is not
        // multiplied in.
        int dataBytes = clip.Samples.Length * SampleBytes;
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36, so 1000 samples give 2036.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)clip.Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * clip.Channels * SampleBytes);
        file.Write((short)(clip.Channels * SampleBytes));
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Full scale 1 becomes 32767; samples are expected within -1 to 1, as nothing here clamps
        // them.
        foreach (float sample in clip.Samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
