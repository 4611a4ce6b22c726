namespace Tallory.Desktop.Tests;

/// <summary>
/// A ground over the whole canvas and one button that turns from green to orange when clicked; the ground notes the
/// keys it is sent.
/// </summary>
public sealed class ClickScene
{
    public static readonly Color Ground = Color.Hex("#5B41D8");
    public static readonly Color Idle = Color.Hex("#2ECC71");
    public static readonly Color Clicked = Color.Hex("#FF8A00");

    public Node Button { get; private set; } = null!;
    public KeyRecorder Keys { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;

    public void Boot(Runtime runtime)
    {
        Runtime = runtime;
        using var _ = runtime.Enter();
        runtime.Scenes.Register("Click", scene =>
        {
            var root = scene.Add(new Node("Root"));
            root.Rect.Stretch();
            root.AddComponent<Image>().Color = Ground;
            Keys = root.AddComponent<KeyRecorder>();
            Button = new Node("Button", root);
            Button.Rect.SizeDelta = new Vector2(420, 220);
            var image = Button.AddComponent<Image>();
            image.Color = Idle;
            var button = Button.AddComponent<Button>();
            button.PressLook = PressLook.None;
            button.OnClick.AddListener(() => image.Color = Clicked);
        });
        runtime.Scenes.Load("Click");
    }
}
