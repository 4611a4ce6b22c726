/*
 * Builds the node tree of the bingo chest dialog and the three animations of a chest. Build makes
 * the frame, one chest and the buttons, under the names that BingoChestRewardtDialog looks up by
 * path, so a renamed node must change in both places. The dialog copies the single chest for the
 * other slots and starts the clips by the name constants here. The clips address the chest's
 * children by path, relative to the item node that carries the animator.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.UI;

/// <summary>The bingo chests: up to four chests that wobble shut, burst open with their prize, and glow when doubled.</summary>
public static class ChestTemplate
{
    public const string Path = "UI/BingoChestRewardtDialog";
    public const string Idle = "REWARD_Box_idle";
    public const string OpenClip = "REWARD_Box";
    public const string Ribbon = "REWARD_Box_ribbon";
    /// <summary>
    /// Also sets the spacing in the dialog, which adds a gap of 20. Four chests then span 3 × 210 +
    /// 190 = 820, inside the panel's 940.
    /// </summary>
    public const float ChestWidth = 190;

    public static Node Build()
    {
        var (root, panel) = EconomyPieces.Dialog("BingoChestRewardtDialog", new Vector2(940, 900), Tone.Pink, closeButton: false);
        // The dialog sets its title through Panel/bg_title/title.
        panel.Find("title_img")!.Name = "bg_title";
        var content = panel.Find("Content")!;
        content.Name = "Content";
        Chest(content);
        var buttons = Pieces.Node("Buttons", panel, new Vector2(800, 300), new Vector2(0, -250));
        Pieces.Button("btn_claim", buttons, Tone.Green, "", new Vector2(520, 140), new Vector2(0, 40), 56).Node.Find("Text")!.Name = "text";
        var dbl = Pieces.Button("btn_double", buttons, Tone.Green, "", new Vector2(520, 140), new Vector2(0, 40), 56);
        dbl.Node.Find("Text")!.Name = "text";
        Pieces.Picture("Video", dbl.Node, "Atlas/Icons/play", new Vector2(76, 76), new Vector2(-200, 6));
        // The skip choice is plain text, so it has to be made a raycast target and given a button
        // before it can be clicked.
        var skip = Pieces.Title("btn_close", buttons, "", 40, new Vector2(400, 96), new Vector2(0, -90));
        skip.RaycastTarget = true;
        skip.Node.AddComponent<UIButton>();
        // The buttons are laid out inside Buttons and then moved directly under the panel, where
        // the dialog finds them as Panel/btn_claim and so on. This must come after all three have
        // been built.
        foreach (var b in new[] { "btn_claim", "btn_double", "btn_close" }) buttons.Find(b)!.SetParent(panel, true);
        return root;
    }

    /// <summary>The first chest, "item"; the dialog copies it for the others.</summary>
    private static void Chest(Node content)
    {
        // The x is a starting value that the dialog's OnShow replaces; the y of 110 is repeated
        // there and should be changed in both.
        var item = Pieces.Node("item", content, new Vector2(ChestWidth, 300), new Vector2(0, 110));
        Pieces.Picture("Closed", item, "Atlas/Icons/chest_closed", new Vector2(180, 180), new Vector2(0, 10));
        var open = Pieces.Node("Open", item, new Vector2(ChestWidth, 300));
        Pieces.Picture("Box", open, "Atlas/Icons/chest_open", new Vector2(180, 180), new Vector2(0, -10));
        Pieces.Picture("Icon", open, CurrencyPill.IconOf(Currency.Tickets), new Vector2(110, 110), new Vector2(0, 90));
        var value = Pieces.Title("lb_value", open, "", 52, new Vector2(ChestWidth, 70), new Vector2(0, -120));
        value.Color = Palette.Dice;
        item.AddComponent<Animator>().Controller = AnimatorController.Of(IdleClip(), OpenClipOf(), RibbonClip());
    }

    /// <summary>
    /// The wobble fills the first 0.6 s of the loop and the remaining second is rest.
    /// </summary>
    private static AnimationClip IdleClip() => new AnimationClip(Idle, 1.6f, loop: true)
        .Key("Open", AnimProperty.Active, KeyShape.Step, (0, 0))
        .Key("Closed", AnimProperty.Active, KeyShape.Step, (0, 1))
        .Key("Closed", AnimProperty.RotationZ, KeyShape.Smooth, (0, 0), (0.2f, -6), (0.4f, 6), (0.6f, 0), (1.6f, 0));

    /// <summary>
    /// The closed box swells to 1.2, then shrinks to nothing at 0.3 s. Both Active keys switch at
    /// that same moment, so the open box takes over while the closed one has no size, and it
    /// overshoots to 1.15 before settling at 1.
    /// </summary>
    private static AnimationClip OpenClipOf() => new AnimationClip(OpenClip, 0.7f)
        .Key("Closed", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.2f, 1.2f), (0.3f, 0))
        .Key("Closed", AnimProperty.Active, KeyShape.Step, (0, 1), (0.3f, 0))
        .Key("Open", AnimProperty.Active, KeyShape.Step, (0, 0), (0.3f, 1))
        .Key("Open", AnimProperty.Scale, KeyShape.Smooth, (0.3f, 0.3f), (0.55f, 1.15f), (0.7f, 1));

    /// <summary>
    /// Restates that the chest is open, because this clip is played in place of the opening one,
    /// and pulses just the icon and the amount.
    /// </summary>
    private static AnimationClip RibbonClip() => new AnimationClip(Ribbon, 0.8f)
        .Key("Open", AnimProperty.Active, KeyShape.Step, (0, 1))
        .Key("Closed", AnimProperty.Active, KeyShape.Step, (0, 0))
        .Key("Open/Icon", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.3f, 1.4f), (0.8f, 1))
        .Key("Open/lb_value", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.3f, 1.3f), (0.8f, 1));
}
