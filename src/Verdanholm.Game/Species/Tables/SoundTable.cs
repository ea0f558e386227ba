/*
 * Maps cues to sound rules in an array and lets a relative's table be varied without touching the
 * original. Each changing method ends in With, which copies the array and sets one slot in the
 * copy.
 */
namespace Verdanholm.Game.Species;

/// <summary>A species' sounds by cue. A cue that it lacks is ignored.</summary>
public sealed class SoundTable
{
    /// <summary>
    /// Indexed by the cue's number, so the values of Cue must run from 0 without gaps: Bite is slot
    /// 3 of 22. Null means no sound.
    /// </summary>
    readonly SoundRule?[] rules;

    public SoundTable() => rules = new SoundRule?[Enum.GetValues<Cue>().Length];

    /// <summary>Starts as a copy of a relative's table.</summary>
    public SoundTable(SoundTable relative) => rules = [.. relative.rules];

    /// <summary>
    /// May repeat a clip, as with Heli's Swallow for Food and Die; ClipNames removes the repeats.
    /// </summary>
    public IEnumerable<string> Clips => rules.SelectMany(rule => rule?.Clips ?? []);

    public SoundRule? this[Cue cue]
    {
        get => rules[(int)cue];
        init => rules[(int)cue] = value;
    }

    public SoundTable With(Cue cue, SoundRule? rule) => new(this) { [cue] = rule };

    public SoundTable Without(Cue cue) => With(cue, null);

    /// <summary>
    /// Throws for a cue without a sound, so a relative must add it by With first.
    /// </summary>
    public SoundTable Change(Cue cue, Func<SoundRule, SoundRule> change) =>
        With(cue, change(this[cue] ?? throw new ArgumentException($"The table has no sound for {cue}.", nameof(cue))));

    public SoundTable Pitched(Cue cue, float from, float to) => Change(cue, rule => rule.Pitched(from, to));

    /// <inheritdoc cref="SoundRule.AtVolume"/>
    public SoundTable AtVolume(Cue cue, Spread volume) => Change(cue, rule => rule.AtVolume(volume));

    /// <inheritdoc cref="SoundRule.AtVolumes"/>
    public SoundTable AtVolumes(Cue cue, params Spread[] volumes) => Change(cue, rule => rule.AtVolumes(volumes));

    /// <inheritdoc cref="SoundRule.Playing(Utterance[])"/>
    public SoundTable Playing(Cue cue, params Utterance[] draws) => Change(cue, rule => rule.Playing(draws));

    /// <inheritdoc cref="SoundRule.Playing(Utterance[])"/>
    public SoundTable Playing(Cue cue, string[] clips) => Change(cue, rule => rule.Playing(clips));
}
