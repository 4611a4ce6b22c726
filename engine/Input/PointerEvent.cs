namespace Engine;

/// <summary>What the pointer is doing, as the handlers see it. Positions are on the canvas.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public float ScrollDelta { get; internal set; }
    /// <summary>The graphic the pointer is over.</summary>
    public Graphic? Hit { get; internal set; }
    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }
    public Node? Dragged { get; internal set; }
    public bool IsDragging { get; internal set; }
    /// <summary>Still a click: the pointer has not been dragged away.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>A handler can set this to stop the event going further.</summary>
    public bool Used { get; set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
public interface IScrollHandler { void OnScroll(PointerEvent e); }
/// <summary>Takes keyboard focus when pressed; keys and typed text go to it.</summary>
public interface ISelectHandler { void OnSelect(); void OnDeselect(); void OnKeyboard(InputState input); }
