using Raylib_cs;

namespace Tallory.Desktop;

/// <summary>
/// Hands the window's mouse, wheel and keys to the runtime once a frame. The mouse is the finger; Escape is the back
/// key; typed characters arrive as text.
/// </summary>
public sealed class WindowInput
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.A, Key.A), (KeyboardKey.C, Key.C),
        (KeyboardKey.V, Key.V), (KeyboardKey.X, Key.X), (KeyboardKey.Z, Key.Z), (KeyboardKey.O, Key.O),
    ];

    private static Key? Map(KeyboardKey k)
    {
        foreach (var (from, to) in Keys)
            if (from == k) return to;
        return null;
    }

    private readonly System.Text.StringBuilder typed = new();
    private Vector2 lastPixel = new(float.NaN);
    private bool ctrl, shift;

    /// <param name="pixelsPerPoint">Framebuffer pixels per window point; above 1 on a high-DPI screen.</param>
    public void Feed(Runtime runtime, Vector2 pixelsPerPoint)
    {
        var input = runtime.Input;
        var pixel = Raylib.GetMousePosition() * pixelsPerPoint;
        var canvas = runtime.Screen.WindowToCanvas(pixel);
        if (pixel != lastPixel)
        {
            input.PointerMove(canvas);
            lastPixel = pixel;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(canvas);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(canvas);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Scroll(wheel);

        var nowCtrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var nowShift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        if (nowCtrl != ctrl || nowShift != shift)
        {
            ctrl = nowCtrl;
            shift = nowShift;
            input.Modifiers(ctrl, shift);
        }
        // Presses come from the window's queue, which keeps a key pressed and let go between two frames.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Map(k) is not { } key) continue;
            input.KeyDown(key);
            if (!Raylib.IsKeyDown(k)) input.KeyUp(key);
        }
        foreach (var (from, to) in Keys)
        {
            // A held key repeats as further presses, as text editing expects.
            if (Raylib.IsKeyPressedRepeat(from)) input.KeyDown(to);
            if (Raylib.IsKeyReleased(from)) input.KeyUp(to);
        }

        typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // With Ctrl held the letter is a shortcut, not text.
            if (!ctrl && c >= ' ' && System.Text.Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        }
        if (typed.Length > 0) input.Type(typed.ToString());
    }
}
