/*
 * Buffers input calls in a queue and turns them into state that holds still for a frame. The
 * feeding methods only enqueue; BeginFrame drains the queue in arrival order into the flags, key
 * sets, typed text and PointerChanges, which the query members expose and EventSystem.Process
 * reads. EndFrame drops the key edges and the text, so those must be read between the two calls.
 * Held keys, modifiers and the pointer position carry over from one frame to the next.
 */
namespace Engine;

public enum Key
{
    None, Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab, Space,
    A, C, V, X, Z, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    O,
}

/// <summary>
/// Input as the platform reports it, one frame at a time. The mouse is the finger: one pointer, with its
/// position in canvas units. Escape is the back key.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = new();
    /// <summary>
    /// Not cleared by EndFrame: a key leaves only through its own KeyUp event, so GetKey stays true
    /// across frames until that arrives.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> up = [];
    private readonly System.Text.StringBuilder typed = new();

    /// <summary>
    /// Starts well outside the canvas, whose lower-left corner is the origin, so nothing near that
    /// corner seems pointed at before the first pointer event.
    /// </summary>
    public Vector2 PointerPosition { get; private set; } = new(-1000, -1000);
    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public float Wheel { get; private set; }
    public bool Ctrl => ctrl;
    public bool Shift => shift;
    public string TypedText => typed.ToString();
    /// <summary>
    /// Tells whether anything was typed without building the string that TypedText makes from the
    /// builder.
    /// </summary>
    public int TypedLength => typed.Length;

    private bool ctrl, shift;

    /// <summary>
    /// Keeps each move, press and release of the frame in order, because the flags above can't: a
    /// press and release within one frame leave PointerHeld false, yet both entries are here for
    /// EventSystem to turn into a click.
    /// </summary>
    internal readonly List<PointerChange> PointerChanges = [];

    // ---- fed by the platform or a test ----

    public void PointerMove(Vector2 canvasPosition) => queue.Enqueue(new InputEvent(InputKind.Move, canvasPosition));
    public void PointerDown(Vector2 canvasPosition) => queue.Enqueue(new InputEvent(InputKind.Down, canvasPosition));
    public void PointerUp(Vector2 canvasPosition) => queue.Enqueue(new InputEvent(InputKind.Up, canvasPosition));
    public void Scroll(float amount) => queue.Enqueue(new InputEvent(InputKind.Wheel, default, Amount: amount));
    public void KeyDown(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyDown, default, key));
    public void KeyUp(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyUp, default, key));
    public void Type(string text) => queue.Enqueue(new InputEvent(InputKind.Text, default, Text: text));
    /// <summary>
    /// Both flags are replaced together, so a caller must pass the current state of both keys, not
    /// just the one that changed.
    /// </summary>
    public void Modifiers(bool ctrlHeld, bool shiftHeld) => queue.Enqueue(new InputEvent(InputKind.Modifiers, default, Ctrl: ctrlHeld, Shift: shiftHeld));

    // ---- read by the game ----

    public bool GetKeyDown(Key key) => down.Contains(key);
    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyUp(Key key) => up.Contains(key);
    public bool BackPressed => down.Contains(Key.Escape);

    internal void BeginFrame()
    {
        // Pointer edges and the wheel are reset here and not in EndFrame, so they stay readable
        // until the next frame begins.
        PointerWentDown = PointerWentUp = false;
        Wheel = 0;
        PointerChanges.Clear();
        while (queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case InputKind.Move:
                    PointerPosition = e.Position;
                    PointerChanges.Add(new PointerChange(PointerPhase.Move, e.Position));
                    break;
                case InputKind.Down:
                    PointerPosition = e.Position;
                    PointerHeld = true;
                    PointerWentDown = true;
                    PointerChanges.Add(new PointerChange(PointerPhase.Down, e.Position));
                    break;
                case InputKind.Up:
                    PointerPosition = e.Position;
                    PointerHeld = false;
                    PointerWentUp = true;
                    PointerChanges.Add(new PointerChange(PointerPhase.Up, e.Position));
                    break;
                case InputKind.Wheel:
                    // Summed, so steps of 1, 1 and -1 in one frame read as 1.
                    Wheel += e.Amount;
                    break;
                case InputKind.KeyDown:
                    held.Add(e.Key);
                    // Added even if the key is already held, so a repeated KeyDown from the
                    // platform makes GetKeyDown true again.
                    down.Add(e.Key);
                    break;
                case InputKind.KeyUp:
                    // A key tapped within one frame ends up in both down and up but not in held,
                    // so GetKey misses it while GetKeyDown does not.
                    held.Remove(e.Key);
                    up.Add(e.Key);
                    break;
                case InputKind.Text:
                    typed.Append(e.Text);
                    break;
                case InputKind.Modifiers:
                    ctrl = e.Ctrl;
                    shift = e.Shift;
                    break;
            }
        }
    }

    internal void EndFrame()
    {
        down.Clear();
        up.Clear();
        typed.Clear();
    }

    private enum InputKind { Move, Down, Up, Wheel, KeyDown, KeyUp, Text, Modifiers }

    private readonly record struct InputEvent(
        InputKind Kind, Vector2 Position, Key Key = Key.None, float Amount = 0, string? Text = null, bool Ctrl = false, bool Shift = false);
}

internal enum PointerPhase { Move, Down, Up }

internal readonly record struct PointerChange(PointerPhase Phase, Vector2 Position);
