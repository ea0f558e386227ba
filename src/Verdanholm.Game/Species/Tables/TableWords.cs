namespace Verdanholm.Game.Species;

/// <summary>The words that the species' tables are written in.</summary>
public static class TableWords
{
    const string WaterClip = "Waterflush";

    /// <summary>No force, but the body turns towards its heading and settles onto the slope.</summary>
    public static Push Stand { get; } = new(Toward.Nowhere, 0f);

    public static Utterance Silence { get; } = new(Clip: null);

    public static StateRule In(params string[] states) => new(states);

    /// <summary>A row without states yet: what a group of rows has in common.</summary>
    public static StateRule Moving(params Push[] pushes) => In().Move(pushes);

    public static Push Forward(float force, float attackFactor = Push.UsualAttackFactor) => new(Toward.Forward, force, attackFactor);

    public static Push Backward(float force) => new(Toward.Back, force);

    public static Push Rightward(float force) => new(Toward.Right, force);

    public static Push Leftward(float force) => new(Toward.Left, force);

    /// <summary>For a state of the head alone, under which the legs go on as they were told.</summary>
    public static Push[] ByGait(float back, float walk, float run) =>
    [
        Backward(back).For(Gaits.Back),
        Forward(walk).For(Gaits.Walk),
        Forward(run).For(Gaits.Run),
        Stand.For(~(Gaits.Back | Gaits.Walk | Gaits.Run)),
    ];

    public static Cue[] OneOf(params Cue[] cues) => cues;

    /// <summary>Bones or clips that differ only in their number, both ends included.</summary>
    public static string[] Numbered(string name, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => name + number)];

    /// <summary>The neck bones from the first to <paramref name="last"/>, and the head.</summary>
    public static string[] NeckAndHead(int last) => [.. Numbered("Neck", 0, last), SpeciesRules.HeadBone];

    public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(x, y, z);

    public static Quaternion AboutX(float degrees) => Euler(degrees, 0f, 0f);

    public static Quaternion AboutY(float degrees) => Euler(0f, degrees, 0f);

    public static Quaternion AboutZ(float degrees) => Euler(0f, 0f, degrees);

    public static SoundRule Voiced(Spread? pitch, Spread volume, params Utterance[] draws) =>
        new(SoundRule.VoiceSource, pitch, new SoundRule.Way(Surroundings.Anywhere, volume, draws));

    public static SoundRule Voiced(Spread pitch, Spread volume, string[] clips) => Voiced(pitch, volume).Playing(clips);

    public static SoundRule Bodily(Spread pitch, Spread volume, string clip) =>
        new(SoundRule.BodySource, pitch, new SoundRule.Way(Surroundings.Anywhere, volume, clip));

    public static Utterance Together(string clip, string along, float? alongVolume = null) => new(clip, along, alongVolume);

    /// <summary>A foot coming down: in deep water, in the shallows or on the ground, in that order, and silent in the air.</summary>
    public static SoundRule Footfall(string splash, string step)
    {
        Spread volume = (0.25f, 0.5f);
        return new(
            SoundRule.BodySource,
            (0.75f, 1.25f),
            new(Surroundings.InWater, volume, WaterClip),
            new(Surroundings.OnWater, volume, splash),
            new(Surroundings.OnGround, volume, step));
    }

    /// <summary>A body coming down, wet or dry.</summary>
    public static SoundRule Thud(Spread pitch, string wet, string dry) =>
        new(SoundRule.BodySource, pitch, new(Surroundings.Wet, 1f, wet), new(Surroundings.Anywhere, 1f, dry));

    /// <summary>A swimmer's stroke: in the shallows, at the surface or on land, in that order, and silent in the deep.</summary>
    public static SoundRule Wake(string splash, string ashore = "Slip") =>
        new(
            SoundRule.BodySource,
            (0.75f, 1f),
            new(Surroundings.Shallows, 0.1f, splash),
            new(Surroundings.OnWater, 0.1f, WaterClip),
            new(Surroundings.Ashore, 0.1f, ashore));
}
