using Tallory.Theme;

namespace Tallory.Guide;

/// <summary>
/// The two hints over the BATTLE page and the session details: a dimmed screen with a hole over one control, a
/// speech bubble saying what to do and a hand that points into the hole.
/// </summary>
public static class HintTemplates
{
    public const string PanelPath = "UI/Guide/BattlePanelGuide";
    public const string InfoPath = "UI/Guide/BattleInfoGuide";
    public const string PointClip = "point";
    public const string HandSprite = "Atlas/Guide/hand";
    private const float HandSize = 220;
    /// <summary>How far the hand lifts between taps, and the room it keeps above the screen's lower edge.</summary>
    private const float HandLift = 36;
    private const float HandRoom = 24;

    /// <summary>Where the first ticket card of the BATTLE page stands once the page has laid its lists out.</summary>
    public static readonly Rect SessionCard = new(60, 1040, 960, 300);

    /// <summary>The Play button of the session details.</summary>
    public static readonly Rect PlayButton = new(240, 150, 600, 170);

    public static Node BattlePanel() => Hint("BattlePanelGuide", SessionCard);

    public static Node BattleInfo() => Hint("BattleInfoGuide", PlayButton);

    private static Node Hint(string name, Rect target)
    {
        var root = ShellParts.FullRoot(name);
        var maskNode = new Node("Mask", root);
        maskNode.Rect.Stretch();
        var targetNode = Pieces.Node("Target", root, target.Size);
        targetNode.Rect.AnchorMin = targetNode.Rect.AnchorMax = Vector2.Zero;
        targetNode.Rect.AnchoredPosition = target.Center;
        maskNode.AddComponent<GuideMask>().clipRect = targetNode.Rect;

        // The bubble and the hand ride on the target, so aiming it elsewhere takes them along.
        var above = target.Center.Y < Screen.DesignSize.Y / 2;
        var bubble = Pieces.Panel("Bubble", targetNode, Tone.Paper, new Vector2(840, 170),
            new Vector2(0, (above ? 1 : -1) * (target.Height / 2 + 150)), 44);
        bubble.Node.Rect.AnchorMin = bubble.Node.Rect.AnchorMax = new Vector2(0.5f);
        var text = Pieces.Text("Text", bubble.Node, "", 44, new Vector2(760, 130), Vector2.Zero, Palette.Ink);
        text.Font = ThemeFonts.Current.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        text.BestFit = true;
        text.MinSize = Pieces.MinTextSize;
        text.MaxSize = 44;

        // The hand's tip rests on the lower right of the hole and taps into it.
        var tipAt = new Vector2(target.Width * 0.28f, MathF.Max(-target.Height * 0.1f, HandSize + HandRoom - target.Center.Y));
        var hand = Pieces.Picture("Hand", targetNode, HandSprite, new Vector2(HandSize, HandSize), tipAt);
        hand.Node.Rect.AnchorMin = hand.Node.Rect.AnchorMax = new Vector2(0.5f);
        hand.Node.Rect.Pivot = new Vector2(0.45f, 1);
        var clip = new AnimationClip(PointClip, 1, loop: true)
            .Key("Target/Hand", AnimProperty.PosY, KeyShape.Smooth, (0, tipAt.Y + HandLift), (0.45f, tipAt.Y), (1, tipAt.Y + HandLift))
            .Key("Target/Hand", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.45f, 0.9f), (0.6f, 1), (1, 1));
        var animator = root.AddComponent<Animator>();
        animator.Controller = AnimatorController.Of(clip);
        return root;
    }
}
