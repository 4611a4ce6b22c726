namespace Engine;

/// <summary>
/// Turns pointer input into events on the topmost graphic's handlers: down, up and click, drags once the pointer has
/// moved past a threshold, the wheel, and keyboard focus for the pressed control.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Canvas units the pointer must move before a press becomes a drag.</summary>
    public const float DragThreshold = 12;

    private readonly Runtime runtime;
    private readonly PointerEvent pointer = new();
    private Component? pressHandler;
    private Component? clickHandler;
    private Component? dragHandler;
    private ISelectHandler? selected;

    internal EventSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>When false, the pointer reaches nothing (the view manager can switch input off).</summary>
    public bool Enabled { get; set; } = true;

    public ISelectHandler? Selected => selected;

    public void Select(ISelectHandler? handler)
    {
        if (ReferenceEquals(selected, handler)) return;
        var old = selected;
        selected = handler;
        if (old is not null) runtime.Guard(old.OnDeselect, "deselect");
        if (handler is not null) runtime.Guard(handler.OnSelect, "select");
    }

    internal void Process()
    {
        var input = runtime.Input;
        foreach (var change in input.PointerChanges)
        {
            if (runtime.Overlay.Capture(change.Phase, change.Position)) continue;
            if (!Enabled) continue;
            switch (change.Phase)
            {
                case PointerPhase.Down: Down(change.Position); break;
                case PointerPhase.Move: Move(change.Position); break;
                case PointerPhase.Up: Up(change.Position); break;
            }
        }
        if (input.Wheel != 0 && Enabled) Scroll(input.PointerPosition, input.Wheel);
        if (selected is Component { IsActiveAndEnabled: false }) Select(null);
        // The closure reads the input through the field, so no closure is made on frames without a selection.
        if (selected is not null) runtime.Guard(() => selected?.OnKeyboard(runtime.Input), "keyboard");
    }

    private void Down(Vector2 position)
    {
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.Used = false;
        pointer.IsDragging = false;
        pointer.EligibleForClick = true;
        var hit = runtime.Renderer.Raycast(position);
        pointer.Hit = hit;
        pressHandler = Find<IPointerDownHandler>(hit);
        clickHandler = Find<IPointerClickHandler>(hit);
        dragHandler = Find<IDragHandler>(hit);
        pointer.Pressed = (pressHandler ?? clickHandler)?.Node;
        pointer.Dragged = dragHandler?.Node;
        var select = Find<ISelectHandler>(hit) as ISelectHandler;
        Select(select);
        if (pressHandler is IPointerDownHandler d) runtime.Guard(() => d.OnPointerDown(pointer), "pointer down");
    }

    private void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (pointer.Pressed is null && dragHandler is null) return;
        if (dragHandler is not null && !pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.IsDragging = true;
            pointer.EligibleForClick = false;
            if (dragHandler is IBeginDragHandler b) BeginDrag(b);
        }
        else if (dragHandler is null && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold * 4)
        {
            // Without anything to drag, a long slide off the control is no longer a click.
            var under = Find<IPointerClickHandler>(runtime.Renderer.Raycast(position));
            if (under != clickHandler) pointer.EligibleForClick = false;
        }
        if (pointer.IsDragging && dragHandler is IDragHandler h && dragHandler.IsActiveAndEnabled) Drag(h);
    }

    // Apart from Move, so that their closures are made only while dragging, not on every move of the pointer.
    private void BeginDrag(IBeginDragHandler b) => runtime.Guard(() => b.OnBeginDrag(pointer), "begin drag");

    private void Drag(IDragHandler h) => runtime.Guard(() => h.OnDrag(pointer), "drag");

    private void Up(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        var hit = runtime.Renderer.Raycast(position);
        pointer.Hit = hit;
        if (pressHandler is IPointerUpHandler u && pressHandler.IsActiveAndEnabled) runtime.Guard(() => u.OnPointerUp(pointer), "pointer up");
        else if (clickHandler is IPointerUpHandler cu && clickHandler != pressHandler && clickHandler.IsActiveAndEnabled) runtime.Guard(() => cu.OnPointerUp(pointer), "pointer up");
        if (pointer.EligibleForClick && clickHandler is IPointerClickHandler c && clickHandler.IsActiveAndEnabled
            && Find<IPointerClickHandler>(hit) == clickHandler)
            runtime.Guard(() => c.OnPointerClick(pointer), "click");
        if (pointer.IsDragging && dragHandler is IEndDragHandler e && dragHandler.IsActiveAndEnabled) runtime.Guard(() => e.OnEndDrag(pointer), "end drag");
        pressHandler = clickHandler = dragHandler = null;
        pointer.Pressed = pointer.Dragged = null;
        pointer.IsDragging = false;
    }

    private void Scroll(Vector2 position, float amount)
    {
        var handler = Find<IScrollHandler>(runtime.Renderer.Raycast(position));
        if (handler is not IScrollHandler s) return;
        pointer.Position = position;
        pointer.ScrollDelta = amount;
        runtime.Guard(() => s.OnScroll(pointer), "scroll");
    }

    /// <summary>The first live component of type T on the hit node or its ancestors.</summary>
    private static Component? Find<T>(Graphic? hit) where T : class
    {
        for (var n = hit?.Node; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
                if (c is T && c.IsActiveAndEnabled) return c;
        }
        return null;
    }
}
