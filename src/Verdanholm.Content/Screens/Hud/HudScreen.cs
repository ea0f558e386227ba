using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Everything that is drawn over play: the mission top left, the purse top right, needs bottom left and actions bottom right.</summary>
public static class HudScreen
{
    /// <summary>Tighter than a menu's margin, to leave the world its room.</summary>
    internal const float Margin = 20f;

    /// <summary>Leaves room for the tutorials' canvases between the HUD and its panels.</summary>
    const int PanelOrder = 50;

    public static void Build(Scene scene, MapChart chart)
    {
        // One root for both canvases, since the HUD ticks the widgets that it finds below its root.
        var root = scene.AddRoot("Play screens");
        var canvas = root.AddChild("PlayerCanvas").Add<Canvas>().Node;
        var panels = root.AddChild("Panels").Add(new Canvas { SortOrder = PanelOrder }).Node;

        var face = canvas.AddBox("Face").Add<Group>().Node;
        var corners = face.Add(new HudCorners());
        var hud = AddHud(canvas, face);
        hud.targetIndicator.makeRoom = corners.MakeRoom;
        var markers = hud.hudTransform.Node;
        var stars = MissionCard.Add(face, root, markers);
        var map = MapScreen.Add(panels, chart, root);
        var revive = ReviveScreen.Add(panels, hud);
        var pause = new PauseScreen(panels, hud);
        var end = MissionEndScreens.Add(panels, hud, stars);
        Array.ForEach([map.Close, revive.Withdraw, pause.Dismiss], end.OnEnding.Add);
        revive.OnStartPanel.Add(map.Close);
        Array.ForEach([map, revive, .. pause.Panels, end.resultPanel, end.failurePanel], corners.GiveWayTo);

        // By alpha, since the goal's pointer among them is a widget that has to stay active to be ticked.
        var shown = markers.Add<Group>();
        face.Add(new EachFrame(() => shown.Alpha = corners.AnyPanelOpen ? 0f : 1f));

        var purse = TopBar.Add(face, hud.PlayerSlowMo, map.Open, pause.Open);
        face.Add(new CashBurst(purse, purse.AddChime("Coins")));
        BountyOffer.Add(face, root);
        WorldMarkers.AddLockReticle(root);
        if (root.Stage.Options.Touch)
            Sticks.Add(face);
    }

    /// <summary>Makes the pointer free for as long as a panel is open, and the panel heedless of pauses.</summary>
    internal static T InPlay<T>(this T panel) where T : BasePanel
    {
        var frees = panel.Node.Add(new FreesPointer { Enabled = false });
        panel.OnStartPanel.Add(() => frees.Enabled = true);
        panel.OnEndPanel.Add(() => frees.Enabled = false);
        panel.realTime = true;
        return panel;
    }

    /// <summary>What lies on <paramref name="face"/> gives way to a cutscene.</summary>
    static PlayerCanvas AddHud(Node canvas, Node face)
    {
        var critical = Overlays.AddCritical(face);
        Overlays.AddSlowMotion(face);
        var damage = Overlays.AddDamage(face);
        var markers = face.AddBox("HUD");
        WorldMarkers.AddDamageNumbers(face);
        var vitals = new Vitals(face);
        var actions = new ActionBar(face);

        canvas.Add<PointerCapture>();
        canvas.Add<HurtRelay>();
        canvas.Add<SwimWarning>();
        return canvas.Add(new PlayerCanvas
        {
            hudTransform = markers.Require<Box>(),
            criticalImage = critical,
            dmgImage = damage,
            filmBorders = Overlays.AddFilmBorders(canvas, face.Require<Group>()),
            skipCutsceneBtn = Overlays.AddSkipButton(canvas),
            targetIndicator = canvas.AddChild("TargetIndicator").Add(new ActorIndicator { indicatorPrefab = WorldMarkers.EnemyBar }),
            playerHealth = vitals.Health,
            deitIcon = vitals.DietIcon,
            herbivoreSlider = vitals.Herbivore,
            carnivoreSlider = vitals.Carnivore,
            oxygenSlider = vitals.Oxygen,
            targetLock = actions.ReleaseLock,
            interact = actions.Interact,
            eat = actions.Eat,
            drink = actions.Drink,
            sleep = actions.Sleep,
            roar = actions.Roar,
            sniff = actions.Sniff,
            jump = actions.Jump,
            down = actions.Down,
        });
    }
}
