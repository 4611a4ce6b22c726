namespace Tallory.Theme;

/// <summary>An on-off switch: a rounded track that turns green, and a white knob that slides across.</summary>
public static class Switch
{
    public const float Width = 150;
    public const float Height = 84;
    public const float SlideSeconds = 0.15f;

    public static Toggle Build(string name, Node parent, Vector2 position = default)
    {
        var root = Pieces.Node(name, parent, new Vector2(Width, Height), position);
        var track = root.AddComponent<Slab>();
        track.Tone = Tone.Grey;
        track.Radius = Height / 2;
        track.Lip = 6;
        track.Gloss = false;
        var knob = Pieces.Panel("Knob", root, Tone.Paper, new Vector2(Height - 16, Height - 16), new Vector2(-(Width - Height) / 2, 3), (Height - 16) / 2);
        knob.Lip = 5;
        knob.RaycastTarget = false;
        var toggle = root.AddComponent<Toggle>();
        toggle.PressLook = PressLook.None;
        toggle.GreyWhenDisabled = false;
        toggle.OnValueChanged.AddListener(on => Show(track, knob.Rect, on, true));
        Show(track, knob.Rect, false, false);
        return toggle;
    }

    /// <summary>Puts the knob and the track colour where a switch's state says, with a slide when asked.</summary>
    public static void Show(Toggle toggle, bool animate)
    {
        var track = toggle.GetComponent<Slab>();
        var knob = toggle.Node.Find("Knob")?.Rect;
        if (track is not null && knob is not null) Show(track, knob, toggle.IsOn, animate);
    }

    private static void Show(Slab track, RectTransform knob, bool on, bool animate)
    {
        track.Tone = on ? Tone.Green : Tone.Grey;
        var x = (on ? 1 : -1) * (Width - Height) / 2;
        knob.Node.KillTweens();
        if (animate) knob.TweenMoveX(x, SlideSeconds);
        else knob.AnchoredX = x;
    }
}
