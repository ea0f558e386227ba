using Verdanholm.Engine.Input;

namespace Verdanholm.Engine.UI;

/// <summary>Keeps the canvases in order and laid out, and knows what lies at a point of the screen.</summary>
public sealed partial class UiSystem : Subsystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Button> shortcuts = [];

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The frontmost node that catches the pointer at a screen point, or null.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Node, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a click in the middle of the control would reach it, and be taken.</summary>
    public bool CanClick(Control control) =>
        control.IsRunning && HitTest(control.Box.ScreenRect.Centre)?.GetAbove<IPointerHandler>() == control && control.IsInteractable();

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void AddShortcut(Button button) => shortcuts.Add(button);

    internal void RemoveShortcut(Button button) => shortcuts.Remove(button);

    protected internal override void BeginFrame()
    {
        RoutePointer(Stage.Input.Pointer);
        RouteShortcuts(Stage.Input);
    }

    protected internal override void EndFrame()
    {
        foreach (var canvas in canvases)
            canvas.LayOut();
    }

    static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActive || node.Get<Group>() is { BlocksPointer: false } or { Alpha: <= 0f })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.Box.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return Catches(node) && node.Get<Box>() is { } box && box.Contains(point) ? node : null;
    }

    static bool Catches(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (Graphic { BlocksPointer: true } or IPointerHandler or IDragHandler))
                return true;
        }

        return false;
    }

    void RouteShortcuts(InputState input)
    {
        foreach (var button in shortcuts)
        {
            if (!input.WasPressed(button.Shortcut!.Value) || !CanClick(button))
                continue;

            // One button only: the press that closes a panel must not also reach what that uncovers.
            button.Click();
            return;
        }
    }
}
