namespace Verdanholm.Engine.UI;

/// <summary>A component that answers the pointer in its box, or in the box of anything below it that does not.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Vector2 screenPoint) { }

    /// <summary>Follows every press, wherever the pointer has gone, and also when a drag takes the press over.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on it.</summary>
    void OnPointerClick() { }
}

/// <summary>A component that can be dragged, also by what lies below it. Points and travel are in screen pixels.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 screenPoint, Vector2 travel);

    void OnDragEnd() { }
}

/// <summary>A component that answers the wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
