/*
 * Gives each GameSession value a channel, a looping source and a snapshot, then hands the
 * snapshots to a SoundManager on the given node. The channels must all exist before the first
 * snapshot is made, because each snapshot lists the others to silence.
 */
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Voices;

/// <summary>The music of each mode of play. All the pieces run all the time, and a mode's snapshot lets only its own be heard.</summary>
static class Soundtrack
{
    public static void AddManager(Node node)
    {
        var mixers = Mixers.Current;
        // Enum order becomes array order, and snapshots are picked by casting the mode to int, so
        // the values of GameSession must run from 0 without gaps.
        MixGroup[] channels = [.. Enum.GetValues<GameSession>().Select(mode => AddPiece(node, mixers.Music, mode))];
        MixSnapshot[] snapshots = [.. channels.Select(heard => Solo(mixers.Music, heard, channels))];
        snapshots[(int)GameSession.Loading].FadeIn(0f);

        node.Add(new SoundManager
        {
            musicMixer = mixers.Music,
            GameplayMixer = mixers.Gameplay,
            snapShots = snapshots,
            playPointPrefab = new Template("PlayPoint", point => point.Add(new SoundSource { Spatial = true })),
        });
    }

    static MixGroup AddPiece(Node node, Mixer mixer, GameSession mode)
    {
        var channel = mixer.AddGroup(mode.ToString());
        node.AddChild(channel.Name).Add(new SoundSource { Clip = Sounds.Named(Score.NameOf(mode)), Group = channel, Loop = true, PlayOnEnable = true });
        return channel;
    }

    /// <summary>
    /// Lists only the channels to silence; the heard one is left out.
    /// </summary>
    static MixSnapshot Solo(Mixer mixer, MixGroup heard, MixGroup[] channels) =>
        mixer.AddSnapshot(heard.Name, [.. channels.Where(other => other != heard).Select(other => (other, Mixer.SilentDecibels))]);
}
