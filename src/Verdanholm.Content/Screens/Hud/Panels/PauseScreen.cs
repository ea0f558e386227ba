/*
 * Builds the pause panel with its settings and its table of controls, and moves play in and out of
 * the pause. Open tells the PlayerCanvas to pause and then shows the panel; Resume restarts play
 * and then closes it. Dismiss only takes the panels down, for when the mission ends, and Leave
 * goes to the main menu. The two static tables supply the columns of keys, and the first also sets
 * the dialog's height.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The pause: the ways onward on the left, and every control on the right.</summary>
sealed class PauseScreen
{
    const float ChoicesWidth = 240f;
    const float LineHeight = 30f;
    const float KeysWidth = 66f;

    /// <summary>
    /// The first two rows are written out because no single Key stands for them; the rest take
    /// their caps from the bindings, so a changed key shows here by itself.
    /// </summary>
    static readonly (string Key, string Action)[] Moving =
    [
        ("WASD", "Move"),
        ("Mouse", "Look around"),
        Line(Controls.Run, "Run"),
        Line(Controls.Jump, "Jump, fly, swim up"),
        Line(Controls.Crouch, "Crouch, dive"),
        Line(Controls.Attack, "Attack"),
        Line(Controls.Steer, "Lock on, steer"),
        Line(Controls.ReleaseLock, "Release the lock"),
        Line(Controls.MoveHead, "Turn the head"),
        Line(Controls.Invert, "Roll over (swimmers)"),
    ];

    /// <summary>
    /// Must not grow longer than Moving, whose length alone sets the dialog's height: ten lines of
    /// 30 give 300, plus 108 and the margins.
    /// </summary>
    static readonly (string Key, string Action)[] Living =
    [
        Line(Controls.Feed, "Eat, drink (hold)"),
        Line(Controls.Sleep, "Sleep (hold)"),
        Line(Controls.Sniff, "Sniff out food"),
        Line(Controls.Call, "Roar"),
        Line(Controls.Display, "Show off"),
        Line(HudKeys.SlowMotion, "Slow motion"),
        Line(HudKeys.DoubleCash, "Double a bounty"),
        Line(HudKeys.Map, "Map"),
        Line(PointerCapture.FreeingKey, "Free the pointer (hold)"),
        Line(HudKeys.Pause, "Pause, back"),
    ];

    readonly PlayerCanvas hud;
    readonly BasePanel panel;
    readonly SettingPanel settings;

    public PauseScreen(Node canvas, PlayerCanvas hud)
    {
        this.hud = hud;
        var dialog = new Dialog(canvas, "Paused", "PAUSED", 840f, 108f + Moving.Length * LineHeight + 2f * Theme.Medium);
        panel = dialog.AsPanel(new BasePanel()).InPlay();
        // Needed before the buttons below, since the settings button binds to this object's Open
        // as it is made.
        settings = SettingsDialog.Add(canvas).InPlay();
        dialog.AddClose(Resume);

        var choices = dialog.Body.AddBox("Choices").Along(Align.Left, ChoicesWidth);
        choices.AddButton("Resume", "RESUME", Resume, ButtonStyle.Primary, Icons.Play, Key.Enter).Along(Align.Top, 60f);
        choices.AddButton("OpenSettings", "SETTINGS", settings.Open, icon: Icons.Settings).Along(Align.Top, Theme.ButtonHeight, 72f);
        choices.AddButton("MainMenu", "MAIN MENU", Leave, icon: Icons.Home).Along(Align.Top, Theme.ButtonHeight, 136f);
        choices.AddIcon(Logo.Full, name: "Logo").Along(Align.Bottom, 116f);

        var list = dialog.Body.AddWell("Controls", opacity: 0.45f).Fill(ChoicesWidth + Theme.Large, 0f, 0f, 0f);
        AddControls(list, Align.Left, Moving);
        AddControls(list, Align.Right, Living);
    }

    /// <summary>The pause itself, and the settings that it opens.</summary>
    public BasePanel[] Panels => [panel, settings];

    public void Open()
    {
        // A scene change waits in game time, and a pause would stall it.
        if (CustomSceneManager.instance is { IsChanging: true })
            return;

        // Reached also when there is no scene manager, as the test above matches only one that
        // exists and is changing scene.
        hud.PauseButton();
        panel.Open();
    }

    /// <summary>
    /// Runs at the mission's end whether or not either panel is open, and unlike Resume does not
    /// call RestartButton.
    /// </summary>
    public void Dismiss()
    {
        settings.Close();
        panel.Close();
    }

    static (string, string) Line(Key key, string action) => (HudKeys.NameOf(key), action);

    static void AddControls(Node list, Vector2 side, (string Key, string Action)[] lines)
    {
        var column = list.AddColumn("Column", 0f, gather: 0.5f).Along(side, 244f, Theme.Medium);
        foreach (var (key, action) in lines)
        {
            var line = column.AddBox(action).Tall(LineHeight);
            // The cap is held to the right of a fixed strip, so that caps of different widths end
            // in line just before the action's text.
            line.AddBox("Keys").Along(Align.Left, KeysWidth).AddKeyCap(key).Put(Align.Right, -10f, 0f);
            line.AddText(action, TextStyle.Strong with { Size = 15f }, Align.Left).Fill(KeysWidth, 0f, 0f, 0f);
        }
    }

    void Resume()
    {
        hud.RestartButton();
        panel.Close();
    }

    void Leave()
    {
        // The panel stays up while the menu is on its way, so it is locked to keep a second press
        // from asking again.
        panel.canvasGroup.Interactable = false;
        hud.MainMenuButton();
    }
}
