/*
 * Builds a debug overlay on its own canvas and wires it to Manager and CreatureBrowser. Build
 * makes the browser component first, since the constructor takes the manager from it, and Furnish
 * then lays out the top bar, a page for each tab and the frame counter. From then on the Repainter
 * on the canvas runs the refreshers that open sections and fill in text. Clicks on tabs and
 * switches write straight to the objects that the next refresh reads.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Screens;

/// <summary>The developer's overlay for browsing, editing and spawning creatures. It is only built under <c>--debug</c>.</summary>
public sealed partial class BrowserScreen
{
    const int SortOrder = 90;
    const float BarHeight = 60f;
    const float PanelWidth = 320f;

    readonly CreatureBrowser browser;
    readonly Manager manager;

    BrowserScreen(CreatureBrowser browser) => (this.browser, manager) = (browser, browser.Manager);

    public static void Build(Scene scene, Manager manager, IReadOnlyList<Template> templates)
    {
        if (!manager.Stage.Options.Debug)
            return;

        var canvas = scene.AddCanvas("CreatureBrowser", SortOrder);
        new BrowserScreen(canvas.Add(new CreatureBrowser { Manager = manager, Templates = templates })).Furnish(canvas);
    }

    void Furnish(Node canvas)
    {
        // Sections start inactive and are opened by refreshers, which run through this component;
        // without it the overlay would stay hidden.
        canvas.Add<Repainter>();
        var overlay = Section(canvas, "Overlay", () => browser.IsShown);
        var bar = Backing(overlay, "TopBar").Along(Align.Top, BarHeight);
        AddCameraBar(Section(bar, "Camera", () => manager.showGUI && manager.Selected is not null));

        (string Name, Action<Node> Fill)[] tabs =
            [("File", AddFileTab), ("Creatures", AddCreaturesTab), ("Options", AddOptionsTab), ("Help", page => Heading(Panel(page), () => "Controls"))];
        var toolbar = bar.AddBox("Toolbar").Along(Align.Bottom, RowHeight, Theme.Tiny);
        // A tab's place in the array is the number kept in manager.toolBarTab, so reordering the
        // array changes which page a number opens. index is a fresh variable in each round, so the
        // delegates can capture it.
        foreach (var (index, (name, fill)) in tabs.Index())
        {
            Share(Choice(toolbar, name, () => manager.toolBarTab == index, () => manager.toolBarTab = index), index, tabs.Length);
            fill(Section(overlay, name + "Tab", () => manager.toolBarTab == index).Fill(0f, BarHeight, 0f, 0f));
        }

        // Hangs on the canvas and not on the overlay, so the counter can show while the browser is
        // hidden.
        Readout(Section(canvas, "Fps", () => manager is { useManager: true, showFPS: true }), () => $"Fps : {manager.fps}", Align.Right)
            .At(Align.TopRight, -Theme.Small, -Theme.Tiny, 120f, RowHeight);
    }

    void AddCameraBar(Node bar)
    {
        // Blank with the free camera, and also when nothing is selected.
        Readout(bar, () => manager.cameraMode == Manager.FreeCamera ? "" : manager.Selected?.Node.Name ?? "").Along(Align.Top, RowHeight, Theme.Tiny);
        // The order gives the number stored in cameraMode: 0 for Free, 1 for Follow, 2 for POV. It
        // also sets the place, 120 units further right each time.
        foreach (var (mode, name) in new[] { "Free", "Follow", "POV" }.Index())
        {
            Choice(bar, name, () => manager.cameraMode == mode, () => manager.cameraMode = mode, otherwise: Yellow)
                .At(Align.TopLeft, Theme.Tiny + mode * 120f, -Theme.Tiny, 76f, RowHeight);
        }
    }

    void AddFileTab(Node page)
    {
        var panel = Panel(page);
        Command(panel, "Reset", browser.Reset);
        Command(panel, "Quit", browser.Quit);
    }

    void AddOptionsTab(Node page)
    {
        // The switches keep no state of their own: they read and write display and manager
        // directly, so a change made elsewhere shows at the next refresh.
        var (panel, display) = (Panel(page), page.Stage.Display);
        Heading(panel, () => "Screen");
        Switch(panel, " Fullscreen", () => display.Fullscreen, on => display.Fullscreen = on);
        Switch(panel, " Show Fps", () => manager.showFPS, on => manager.showFPS = on);
        Switch(panel, " Show GUI", () => manager.showGUI, on => manager.showGUI = on);
        Heading(panel, () => "Controls");
        Switch(panel, " Invert Y Axe", () => manager.invertYAxis, on => manager.invertYAxis = on);
        // The one decimal limits the readout; the value written is the slider's own, unrounded.
        Dial(panel, "Sensivity ", (0.1f, 10f), 1, () => manager.sensivity, value => manager.sensivity = value);
        Heading(panel, () => "Creatures");
        Switch(panel, " Use IK", () => manager.useIK, on => manager.useIK = on);
        Switch(panel, " Use Raycast", () => manager.useRaycast, on => manager.useRaycast = on);
        Switch(panel, " Realtime Game", () => manager.realtimeGame, on => manager.realtimeGame = on);
    }
}
