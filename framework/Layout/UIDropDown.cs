/*
 * Start wires the button to ShowAll, which passes the opposite of isOpen to Show. ShowGuideAll
 * takes the same path but opens without a tween. Show computes the target size, from OpenHeight or
 * initPanelSizeDelta, and turns the button to match.
 */
namespace Tallory.EngineExtension;

/// <summary>A panel that opens to show its list and closes back to its first size; its button toggles it.</summary>
public sealed class UIDropDown : Component
{
    public const float DURATION = 0.35f;

    public LinearLayout? layoutGroup;
    public UIButton? btn_drop;
    public bool isOpen;
    public Vector2 initPanelSizeDelta;
    public float padding;

    protected override void Start()
    {
        // Adds the bottom and top insets of the stretched list, replacing any value set before:
        // offsets of 10 and -20 give 30.
        if (layoutGroup is not null) padding = layoutGroup.Rect.OffsetMin.Y - layoutGroup.Rect.OffsetMax.Y;
        btn_drop?.OnClick(_ => ShowAll(!isOpen));
    }

    public float OpenHeight
    {
        get
        {
            if (layoutGroup is null) return initPanelSizeDelta.Y;
            var height = padding;
            var children = layoutGroup.Node.Children;
            foreach (var c in children) if (c.ActiveSelf) height += c.Rect.Height;
            return height + layoutGroup.Spacing * Math.Max(0, children.Count - 1);
        }
    }

    public void ShowAll(bool display) => Show(display, true);

    public void ShowGuideAll() => Show(true, false);

    private void Show(bool display, bool animate)
    {
        isOpen = display;
        var target = display ? new Vector2(initPanelSizeDelta.X, OpenHeight) : initPanelSizeDelta;
        // A resize still running would go on writing the size over the new target.
        Node.KillTweens();
        if (animate) Rect.TweenSize(target, DURATION);
        else Rect.SizeDelta = target;
        if (btn_drop is not null) btn_drop.Rect.RotationZ = display ? 180 : 0;
    }
}
