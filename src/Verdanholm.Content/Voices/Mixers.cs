using Verdanholm.Engine.Audio;

namespace Verdanholm.Content.Voices;

/// <summary>The game's two mixers. Sources without a group play in <see cref="World"/>.</summary>
public sealed class Mixers
{
    public Mixers()
    {
        World = Gameplay.AddGroup("World");
        Ambience = Gameplay.AddGroup("Ambience", World);
        Interface = Gameplay.AddGroup("Interface");
        Stage.Current.Local<SoundSystem>().DefaultGroup = World;
    }

    public static Mixers Current => Stage.Current.Local<Mixers>();

    public Mixer Music { get; } = new("Music");
    public Mixer Gameplay { get; } = new("SFX");

    /// <summary>Everything that sounds on the island; it is muffled under water.</summary>
    public MixGroup World { get; }

    public MixGroup Ambience { get; }
    public MixGroup Interface { get; }
}
