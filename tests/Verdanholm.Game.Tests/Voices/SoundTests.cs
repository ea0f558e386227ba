using NWaves.Transforms;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;

namespace Verdanholm.Game.Tests.Voices;

/// <summary>What can be measured of the sounds without ears.</summary>
public sealed class SoundTests
{
    [Fact]
    public void NothingIsSilentClipsOrClicks()
    {
        string[] voices = ["Rexy", "Rap", "Comp", "Tric", "Parasaura", "Sarco", "Quetz", "Brach", "Ammo", "Anky"];
        var clips = Sounds.AllNamed.Concat(voices.Select(species => Sounds.Of(species, "roar")));

        Assert.All(clips, clip =>
        {
            var (samples, channels) = (clip.Samples, clip.Channels);
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.91f);
            Assert.Equal(clip.Seconds, (float)samples.Length / channels / clip.SampleRate, 0.001f);

            // A loop's seam is no bigger a step than its neighbours; anything else starts and ends in silence.
            float usualStep = channels == 1 ? 1e-4f : Enumerable.Range(2, 400).Max(i => MathF.Abs(samples[i] - samples[i - 2]));
            Assert.InRange(MathF.Abs(samples[0] - samples[^channels]), 0f, 1.5f * usualStep);
        });
    }

    [Fact]
    public void TheSmallerTheAnimalTheBrighterItsVoice()
    {
        float[] brightness = [.. ((string[])["Rexy", "Cerato", "Dilo", "Comp"]).Select(species => Centroid(Sounds.Of(species, "roar")))];

        Assert.Equal(brightness.Order(), brightness);
        Assert.True(brightness[^1] > 3f * brightness[0]);
    }

    // Within a family of voices the pitch must tell two animals apart by more than a whole tone, or their accent must.
    [Fact]
    public void NoTwoAnimalsShareAVoice()
    {
        const float leastStep = 1.15f;
        var animals = Roster.All.Select(breed => breed.Animal).DistinctBy(animal => animal.Name).ToArray();
        var alike = animals.SelectMany((one, i) => animals.Skip(i + 1).Select(other => (One: one, Other: other)))
            .Where(pair => Throat.Of(pair.One.Call) == Throat.Of(pair.Other.Call))
            .Where(pair => MathF.Max(pair.One.Call.Pitch, pair.Other.Call.Pitch) / MathF.Min(pair.One.Call.Pitch, pair.Other.Call.Pitch) < leastStep)
            .Select(pair => $"{pair.One.Name} and {pair.Other.Name}");

        Assert.True(!alike.Any(), string.Join("; ", alike));
    }

    static float Centroid(SoundClip clip)
    {
        const int size = 1 << 17;
        var power = new float[size / 2 + 1];
        new RealFft(size).PowerSpectrum([.. clip.Samples, .. new float[size - clip.Samples.Length]], power);
        return power.Select((energy, bin) => energy * bin).Sum() / power.Sum();
    }
}
