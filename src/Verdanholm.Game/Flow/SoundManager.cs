using Verdanholm.Engine.Audio;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Flow;

/// <summary>Moves the music between modes of play, applies the sound settings, and plays clips at points in the world.</summary>
public sealed class SoundManager : Component
{
    const int PoolSize = 25;

    public required Mixer musicMixer;
    public required Mixer GameplayMixer;

    /// <summary>By <see cref="GameSession"/>.</summary>
    public required MixSnapshot[] snapShots;

    /// <summary>Carries a <see cref="SoundSource"/>.</summary>
    public required Template playPointPrefab;

    /// <summary>The music that a pause returns to.</summary>
    public GameSession curruntMusicSession;

    public List<SoundSource> playPointList = [];
    public int currentPlayPointSource;

    public static SoundManager Instance => Stage.Current.Scenes.Require<SoundManager>();

    public void ChangeSnapshotSession(GameSession session, float transisionTime)
    {
        curruntMusicSession = session;
        PlayLastMusicSnapshot(transisionTime);
    }

    /// <summary>Plays a mode's music without remembering it.</summary>
    public void PlaySnapshot(GameSession session, float transisionTime) => snapShots[(int)session].FadeIn(transisionTime);

    public void PlayLastMusicSnapshot(float transisionTime) => PlaySnapshot(curruntMusicSession, transisionTime);

    /// <summary>Takes the pool's sources strictly in turn, cutting off whatever the next one still plays.</summary>
    public void PlayClipAt(SoundClip clip, Vector3 position, float volume, float? maxDistance = null)
    {
        var source = playPointList[currentPlayPointSource];
        source.Node.Position = position;
        source.Clip = clip;
        source.Volume = volume;
        source.MaxDistance = maxDistance ?? source.MaxDistance;
        source.Play();
        currentPlayPointSource = (currentPlayPointSource + 1) % playPointList.Count;
    }

    public void PlaySound(SoundSource audio) => audio.Play();

    public void ApplySettings()
    {
        var settings = DataHandler.Instance.data.settings;
        musicMixer[Statics.music].Decibels = settings.music ? 0f : Mixer.SilentDecibels;
        GameplayMixer[Statics.sfx].Decibels = settings.sfx ? 0f : Mixer.SilentDecibels;
    }

    public void OnTimeOfDayChanged(TimeOfDay timeOfDay) => timeOfDay.audioMixerSnapshot?.FadeIn(timeOfDay.audioFadeTime);

    protected override void OnEnable()
    {
        Listen(SettingPanel.OnSettingApplied, ApplySettings);
        Listen(DayNightCycle.OnTimeOfDayChanged, OnTimeOfDayChanged);
    }

    protected override void OnStart() =>
        playPointList = [.. Enumerable.Range(0, PoolSize).Select(_ => playPointPrefab.Spawn(Node).Require<SoundSource>())];
}
