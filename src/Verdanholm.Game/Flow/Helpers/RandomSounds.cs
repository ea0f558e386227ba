using Verdanholm.Engine.Audio;

namespace Verdanholm.Game.Flow;

/// <summary>Plays one of its clips after another on its node's source, at random intervals.</summary>
public sealed class RandomSounds : Component
{
    public SoundClip[] sounds = [];
    public float minTime = 5f;
    public float maxTime = 10f;
    public int soundIndex;

    protected override void OnStart() => Run(PlayForEver(Node.Require<SoundSource>()));

    IEnumerator<Wait> PlayForEver(SoundSource source)
    {
        while (sounds.Length > 0)
        {
            float pause = CosmeticDice.Range(minTime, maxTime);
            soundIndex = CosmeticDice.Range(0, sounds.Length);
            source.Clip = sounds[soundIndex];
            source.Play();
            yield return Wait.Seconds(pause);
        }
    }
}
