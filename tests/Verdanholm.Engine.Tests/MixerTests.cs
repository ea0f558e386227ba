/*
 * Sound sources are set up on a stage and judged by the samples that the output renders, with no
 * audio device in the tests. The constructor connects the output to the stage's sound system, and
 * Listen ticks the stage before it renders, so that changes to nodes and mixer reach the sound.
 */
using Verdanholm.Engine.Audio;

namespace Verdanholm.Engine.Tests;

/// <summary>The mix, heard through its samples.</summary>
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A constant level of 0.5 for one second lets any sample show the gain directly.
    /// </summary>
    static readonly SoundClip Steady = new("Steady", 1f, 8000, 1, () => [.. Enumerable.Repeat(0.5f, 8000)]);

    readonly Stage stage = new();
    readonly SoundOutput output = new() { WaitsForClips = true };

    public MixerTests() => stage.Local<SoundSystem>().Output = output;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ASourceIsHeardOnItsSideAndFadesWithDistance()
    {
        Node.Create("Ears").Add<SoundListener>();
        var source = Node.Create("Source").Add(new SoundSource { Clip = Steady, Loop = true, Spatial = true, PlayOnEnable = true });

        var near = HeardAt(10f);
        // The source is to the right of the ears, and Y holds the right channel.
        Assert.True(near.Y > 2f * near.X);
        Assert.InRange(HeardAt(105f).Y / near.Y, 0.2f, 0.3f);
        Assert.Equal(0f, HeardAt(201f).Y, 1e-4f);

        Vector2 HeardAt(float x)
        {
            source.Node.Position = new Vector3(x, 0f, 0f);
            return Listen();
        }
    }

    [Fact]
    public void OneShotsOverlapWithoutClippingAndASnapshotOrASuspensionSilencesThem()
    {
        var mixer = new Mixer("Master");
        var group = mixer.AddGroup("Effects");
        var source = Node.Create("Source").Add(new SoundSource { Group = group });
        // Five clips at 0.5 add up to 2.5, which has to come out loud but no higher than 1.
        for (int i = 0; i < 5; i++)
            source.PlayOneShot(Steady);
        Assert.InRange(Listen().X, 0.9f, 1f);

        stage.Time.Suspended = true;
        // Two seconds would outlast the clip, so a source that is still playing shows that
        // suspension stops its time.
        stage.Advance(2f);
        Assert.Equal(Vector2.Zero, Listen());
        Assert.True(source.IsPlaying);

        stage.Time.Suspended = false;
        mixer.AddSnapshot("Hush", (group, Mixer.SilentDecibels)).FadeIn(0.2f);
        stage.Advance(0.3f);
        Assert.Equal(0f, Listen().X, 1e-3f);
        stage.Advance(1f);
        Assert.False(source.IsPlaying);
    }

    Vector2 Listen()
    {
        stage.Tick(GameTime.NominalFrame);
        var buffer = new float[256];
        output.Render(buffer);
        return new Vector2(buffer[^2], buffer[^1]);
    }
}
