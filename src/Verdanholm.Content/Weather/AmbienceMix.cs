using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;

namespace Verdanholm.Content.Weather;

/// <summary>The channels of the weather's sounds, and how loud each is by day, by night and in rain. One to a game.</summary>
sealed class AmbienceMix
{
    const float Silent = Mixer.SilentDecibels;

    public AmbienceMix()
    {
        var (mixer, parent) = (Mixers.Current.Gameplay, Mixers.Current.Ambience);
        MixGroup day = mixer.AddGroup("Day", parent), night = mixer.AddGroup("Night", parent), rain = mixer.AddGroup("Rain", parent);
        Thunder = mixer.AddGroup("Thunder", parent);
        Loops = [("AmbienceDay", day), ("AmbienceNight", night), ("Rain", rain), ("Wind", parent)];

        Day = mixer.AddSnapshot("Day", (night, Silent), (rain, Silent), (Thunder, Silent));
        Night = mixer.AddSnapshot("Night", (day, Silent), (rain, Silent), (Thunder, Silent));
        Rain = mixer.AddSnapshot("Rain", (day, Silent), (night, Silent));
        Day.FadeIn(0f);
    }

    /// <summary>The sounds that never stop, and the channel of each.</summary>
    public (string Sound, MixGroup Channel)[] Loops { get; }

    public MixGroup Thunder { get; }
    public MixSnapshot Day { get; }
    public MixSnapshot Night { get; }
    public MixSnapshot Rain { get; }
}
