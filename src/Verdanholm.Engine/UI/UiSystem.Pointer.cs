using Verdanholm.Engine.Input;

namespace Verdanholm.Engine.UI;

// Turns the pointer's position and button into hovers, presses, clicks and drags.
public sealed partial class UiSystem
{
    /// <summary>How far a press must travel to become a drag, as a share of the window's height.</summary>
    const float DragThreshold = 0.01f;

    IPointerHandler? hovered;
    IPointerHandler? pressed;
    IDragHandler? draggable;
    bool dragging;
    Vector2 draggedTo;

    /// <summary>What the pointer is over; null over the bare world, and while the pointer is captured.</summary>
    public Node? UnderPointer { get; private set; }

    /// <summary>The control that was pressed last, until something else is.</summary>
    public Node? Selected { get => field.OrNull(); set; }

    static T? Live<T>(T? handler) where T : class => handler is Component { IsRunning: true } ? handler : null;

    void RoutePointer(Pointer pointer)
    {
        UnderPointer = pointer.Captured ? null : HitTest(pointer.Position);
        Hover(dragging ? pressed : Live(UnderPointer?.GetAbove<IPointerHandler>()));
        if (pointer.Scroll != 0f)
            Live(UnderPointer?.GetAbove<IScrollHandler>())?.OnScroll(pointer.Scroll);

        if (pointer.WasPressed)
            Press(pointer.Position);
        else if (pointer.IsDown)
            Drag(pointer.Position);
        else if (pointer.WasReleased)
            Release();
    }

    void Hover(IPointerHandler? handler)
    {
        if (handler == hovered)
            return;

        Live(hovered)?.OnPointerExit();
        hovered = handler;
        hovered?.OnPointerEnter();
    }

    void Press(Vector2 point)
    {
        (pressed, draggable, draggedTo) = (hovered, UnderPointer?.GetAbove<IDragHandler>(), point);
        Selected = (pressed as Control)?.Node;
        pressed?.OnPointerDown(point);
    }

    void Drag(Vector2 point)
    {
        if (Live(draggable) is not { } handler)
            return;

        bool ownPress = ReferenceEquals(pressed, handler);
        if (!dragging && !ownPress)
        {
            if (Vector2.Distance(point, draggedTo) < DragThreshold * Stage.Display.Height)
                return;

            // Scrolling a list by one of its buttons is not a click on that button.
            Live(pressed)?.OnPointerUp();
            pressed = null;
        }

        dragging = true;
        var travel = point - draggedTo;
        draggedTo = point;
        handler.OnDrag(point, travel);
    }

    void Release()
    {
        var (released, dropped) = (Live(pressed), dragging ? Live(draggable) : null);
        (pressed, draggable, dragging) = (null, null, false);
        dropped?.OnDragEnd();
        released?.OnPointerUp();
        if (released == hovered)
            released?.OnPointerClick();
    }
}
