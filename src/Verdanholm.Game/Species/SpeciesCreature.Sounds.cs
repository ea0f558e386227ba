using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.Species;

// The cues of an animation, and the cries of a contact.
public abstract partial class SpeciesCreature
{
    const float FishingReach = 15f;

    readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>Gives the species every clip that its rules name. Until then it is mute.</summary>
    public void LoadClips(Func<string, SoundClip> find)
    {
        foreach (string name in Rules.ClipNames)
            clips[name] = find(name);
    }

    /// <summary>Plays a cue by its name. A name that no cue has is ignored.</summary>
    public void PlaySound(string name, int time)
    {
        if (Enum.IsDefined(typeof(Cue), name))
            PlayCue(Enum.Parse<Cue>(name), time);
    }

    /// <summary>Sounds a cue if the animation is on that frame and no other cue has taken it.</summary>
    protected void PlayCue(Cue name, int time)
    {
        if (!IsFreshFrame(time))
            return;

        if (name == Cue.FishCatch)
            TryToCatchFish(fish_Grab_Bone, FishingReach);
        else if (Rules.Sounds[name] is { } sound)
            Sound(sound);
        else
            return;

        isDead |= name == Cue.Die;
        lastframe = currframe;
    }

    public override void OnContact(in Contact contact) => ManageCollision(
        contact, Clip(CosmeticDice.Pick(Rules.PainClips)), Clip(CommonClips.HitJaw), Clip(CommonClips.HitHead), Clip(CommonClips.HitTail));

    protected bool IsFreshFrame(int frame) => currframe == frame && lastframe != currframe;

    protected SoundClip? Clip(string? name) => name is null ? null : clips.GetValueOrDefault(name);

    void Play(TimedCue[] cues)
    {
        int frame = (int)currframe;
        foreach (var cue in cues)
        {
            if (cue.FallsOn(frame))
                PlayCue(CosmeticDice.Pick(cue.Choices), frame);
        }
    }

    void Sound(SoundRule sound)
    {
        var speaker = source[sound.Source];
        if (sound.Pitch is { } range)
            speaker.Pitch = range.Draw(CosmeticDice);

        foreach (var way in sound.Ways)
        {
            if (!IsIn(way.Where))
                continue;

            var drawn = CosmeticDice.Pick(way.Draws);
            float volume = way.Volume.Draw(CosmeticDice);
            speaker.PlayOneShot(Clip(drawn.Clip), volume);
            speaker.PlayOneShot(Clip(drawn.Along), drawn.AlongVolume ?? volume);
            return;
        }
    }

    bool IsIn(Surroundings where) => where switch
    {
        Surroundings.InWater => isInWater,
        Surroundings.OnWater => isOnWater,
        Surroundings.OnGround => isOnGround,
        Surroundings.Wet => isInWater || isOnWater,
        Surroundings.Shallows => isOnWater && isOnGround,
        Surroundings.Ashore => isOnGround && !isInWater,
        _ => true,
    };
}
