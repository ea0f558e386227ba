using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

// Panels, and small movements that keep a screen alive.
public static partial class Kit
{
    /// <summary>Makes a node a panel, closed and unseen until it is opened. It stays active, so it starts and ticks.</summary>
    public static T AsPanel<T>(this Node node, T panel, float closedScale = 1f, Vector2 closedShift = default) where T : BasePanel
    {
        var box = node.Require<Box>();
        (panel.fadeTime, panel.targetScale) = (Theme.PanelSeconds, closedScale);
        (panel.startPosition, panel.targetPos) = (box.Offset, box.Offset + closedShift);
        box.Offset = panel.targetPos;
        node.LocalScale = new Vector3(closedScale);
        node.Add(new Group { Alpha = 0f, Interactable = false, BlocksPointer = false });
        return node.Add(panel);
    }

    /// <summary>Swings to and fro for as long as the node is active; <paramref name="pose"/> gets 0 to 1.</summary>
    public static TweenAnimation Sway(this Node node, float seconds, Action<float> pose) =>
        node.Add(new TweenAnimation(seconds, pose) { Ease = Ease.InOut, Repeat = Repeat.BackAndForth, Unscaled = true, PlayOnEnable = true });

    /// <summary>Turns clockwise for as long as the node is active.</summary>
    public static TweenAnimation Spin(this Node node, float secondsPerTurn) =>
        node.Add(new TweenAnimation(secondsPerTurn, t => node.LocalRotation = Quaternion.Euler(0f, 0f, -360f * t))
        {
            Ease = Ease.Linear,
            Repeat = Repeat.Loop,
            Unscaled = true,
            PlayOnEnable = true,
        });

    /// <summary>An amber line that thins out to both ends, with a small diamond in the middle.</summary>
    public static Node AddRule(this Node parent)
    {
        var rule = parent.AddBox("Rule");
        rule.AddFade(Theme.Amber with { A = 0.7f }, Align.Right).Node.Anchor(Align.Left, Align.Centre, Align.Centre, new(-5f, 0f), new(-10f, 1f));
        rule.AddFade(Theme.Amber with { A = 0.7f }, Align.Left).Node.Anchor(Align.Centre, Align.Right, Align.Centre, new(5f, 0f), new(-10f, 1f));
        rule.AddIcon(Icons.Diamond, Theme.Amber).Sized(10f, 10f);
        return rule;
    }
}
