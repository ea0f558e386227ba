namespace Verdanholm.Game.Species;

/// <summary>How a species sounds one cue.</summary>
/// <param name="Source">The index of the creature's sound source.</param>
/// <param name="Pitch">Null leaves the source at the pitch it has.</param>
/// <param name="Ways">The first whose surroundings hold is played; if none does, nothing is.</param>
public sealed record SoundRule(int Source, Spread? Pitch, params SoundRule.Way[] Ways)
{
    public const int VoiceSource = 0;
    public const int BodySource = 1;

    public IEnumerable<string> Clips =>
        Ways.SelectMany(way => way.Draws).SelectMany(draw => new[] { draw.Clip, draw.Along }).OfType<string>();

    public SoundRule Pitched(float from, float to) => this with { Pitch = (from, to) };

    /// <summary>At one volume in all surroundings.</summary>
    public SoundRule AtVolume(Spread volume) => this with { Ways = [.. Ways.Select(way => way with { Volume = volume })] };

    /// <summary>At a volume for each of its ways, in their order.</summary>
    public SoundRule AtVolumes(params Spread[] volumes) =>
        this with { Ways = [.. Ways.Select((way, i) => way with { Volume = volumes[i] })] };

    /// <summary>Other clips for its last way, which is the only one or the one on dry land.</summary>
    public SoundRule Playing(params Utterance[] draws) => this with { Ways = [.. Ways[..^1], Ways[^1] with { Draws = draws }] };

    /// <inheritdoc cref="Playing(Utterance[])"/>
    public SoundRule Playing(string[] clips) => Playing([.. clips.Select(clip => new Utterance(clip))]);

    /// <summary>One of <paramref name="Draws"/> is drawn; listing one twice doubles its chance.</summary>
    public sealed record Way(Surroundings Where, Spread Volume, params Utterance[] Draws);
}
