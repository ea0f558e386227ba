/*
 * OnStart fetches the source and starts one coroutine, which picks a clip, plays it and waits a
 * random time before the next.
 */
using Verdanholm.Engine.Audio;

namespace Verdanholm.Game.Flow;

/// <summary>Plays one of its clips after another on its node's source, at random intervals.</summary>
public sealed class RandomSounds : Component
{
    public SoundClip[] sounds = [];
    public float minTime = 5f;
    public float maxTime = 10f;
    public int soundIndex;

    SoundSource source = null!;

    protected override void OnStart()
    {
        source = Node.Require<SoundSource>();
        Run(PlayForEver());
    }

    IEnumerator<Wait> PlayForEver()
    {
        // An empty array ends the coroutine, and filling it later does not restart it.
        while (sounds.Length > 0)
        {
            float pause = CosmeticDice.Range(minTime, maxTime);
            soundIndex = CosmeticDice.Range(0, sounds.Length);
            source.Clip = sounds[soundIndex];
            source.Play();
            // Counted from the clip's start: after 5 seconds an 8-second clip still has 3 left.
            yield return Wait.Seconds(pause);
        }
    }
}
