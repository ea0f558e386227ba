using Verdanholm.Engine.Audio;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>A button that stands for a catalogue item.</summary>
public class ItemButton : Component
{
    public required Item weaponItem;
    public SoundClip? selectClip;
}
