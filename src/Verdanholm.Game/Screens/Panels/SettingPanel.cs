using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The switches for music, sound and reflections. Every scene has one, so that the saved settings apply from its start.</summary>
public sealed class SettingPanel : BasePanel
{
    /// <summary>Tells whoever applies a setting to read it again.</summary>
    public static readonly Broadcast OnSettingApplied = new();

    public required Toggle musicToggle;
    public required Toggle sfxToggle;
    public required Toggle reflectionToggle;

    static GameSettings Settings => DataHandler.Instance.data.settings;

    public void ToggleMusic() => Apply(ref Settings.music, musicToggle);

    public void ToggleSFX() => Apply(ref Settings.sfx, sfxToggle);

    public void ToggleReflection() => Apply(ref Settings.reflection, reflectionToggle);

    protected override void OnStart()
    {
        musicToggle.IsOn = Settings.music;
        sfxToggle.IsOn = Settings.sfx;
        reflectionToggle.IsOn = Settings.reflection;
        OnSettingApplied.Raise();
    }

    static void Apply(ref bool setting, Toggle toggle)
    {
        setting = toggle.IsOn;
        DataHandler.Instance.Save();
        OnSettingApplied.Raise();
    }
}
