/*
 * Builds the settings dialog with three switches and a language row. The switches are created with
 * the panel, and their Changed hooks are connected afterwards because the handlers call methods of
 * that panel. AddRow makes the common background, icon and caption, and the other helpers put a
 * control at its right end.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The settings panel, the same in the menu and on the island.</summary>
public static class SettingsDialog
{
    const float RowHeight = 60f;

    /// <summary>Adds it closed. <paramref name="close"/> is what its cross does, if that is more than closing it.</summary>
    public static SettingPanel Add(Node canvas, Action? close = null)
    {
        // Four rows and the three gaps between them: 4 * 60 = 240, plus the gaps and 108. Another
        // row needs this sum raised.
        var dialog = new Dialog(canvas, "Settings", "SETTINGS", 500f, 108f + 4f * RowHeight + 3f * Theme.Small);
        var rows = dialog.Body.AddColumn("Rows");
        var panel = dialog.AsPanel(new SettingPanel
        {
            musicToggle = AddSwitchRow(rows, "Music", "Music", Icons.Music),
            sfxToggle = AddSwitchRow(rows, "Sound", "Sound effects", Icons.Sound),
            reflectionToggle = AddSwitchRow(rows, "Reflections", "Water reflections", Icons.Waves),
        });
        // The new value is ignored here; the panel's method is only told that a change happened.
        panel.musicToggle.Changed.Add(_ => panel.ToggleMusic());
        panel.sfxToggle.Changed.Add(_ => panel.ToggleSFX());
        panel.reflectionToggle.Changed.Add(_ => panel.ToggleReflection());

        AddLanguages(AddRow(rows, "Language", Icons.Globe));
        // A given action replaces panel.Close and does not run besides it, so the caller's action
        // must close the panel itself if it should close.
        dialog.AddClose(close ?? panel.Close);
        return panel;
    }

    static Node AddRow(Node rows, string caption, Sprite icon)
    {
        var row = rows.AddWell(caption + " row", opacity: 0.45f).Tall(RowHeight);
        row.AddIcon(icon, Theme.Amber).At(Align.Left, Theme.Medium, 0f, 26f, 26f);
        row.AddText(caption, TextStyle.Strong, Align.Left).Fill(56f, 0f, 160f, 0f);
        return row;
    }

    /// <summary>
    /// The name goes to the switch and the caption to the row, so the visible words can change
    /// without renaming the switch.
    /// </summary>
    static Toggle AddSwitchRow(Node rows, string name, string caption, Sprite icon)
    {
        var toggle = AddRow(rows, caption, icon).AddSwitch(name);
        toggle.Node.Put(Align.Right, -Theme.Medium, 0f);
        return toggle;
    }

    static void AddLanguages(Node row)
    {
        var english = row.AddButton("English", "ENGLISH", null, icon: Icons.Tick).At(Align.Right, -10f, -1f, 156f, 44f);
        var languages = row.Add(new LanguageManager { languageButtons = [english] });
        // The 0 is the button's place in languageButtons, so a further language needs its index to
        // match its place there.
        english.Clicked.Add(() => languages.SelectLanguage(0));
    }
}
