/*
 * Builds the help overlay: a dimmed full-screen button, and over it a Dice node that carries the
 * glow, the icon, the tail and the text bubble. The icon, the bubble's picture and both texts are
 * left empty here and have to be filled in when a category is explained.
 */
using Tallory.Theme;

namespace Yahtzee.UI;

/// <summary>The help of a category: its icon lifted over the table and a bubble with the name and how it scores.</summary>
public static class TipsTemplate
{
    public const string Path = "UI/YahtzeeTips";
    public static readonly Vector2 BubbleSize = new(660, 350);

    public static Node Build()
    {
        var root = new Node("YahtzeeTips");
        root.Rect.Stretch();
        var panel = new Node("Panel", root);
        panel.Rect.Stretch();
        var block = new Node("Block", panel);
        block.Rect.Stretch();
        block.AddComponent<Image>().Color = new Color(0.08f, 0.05f, 0.23f, 0.35f);
        block.AddComponent<UIButton>();
        // Everything but the dimmed block hangs under this node, so moving it to a row's icon
        // brings the bubble and its tail along.
        var dice = Pieces.Node("Dice", panel, new Vector2(120, 120));
        var halo = dice.AddComponent<Image>();
        halo.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Effects/glow");
        halo.RaycastTarget = false;
        var icon = Pieces.Node("Image", dice, new Vector2(104, 104));
        icon.AddComponent<Image>().RaycastTarget = false;
        var tail = Pieces.Node("Tail", dice, new Vector2(80, 48), new Vector2(0, 80));
        var tailImage = tail.AddComponent<Image>();
        tailImage.Sprite = Yahtzee.Tools.UITools.Sprite("yahtzee_msg_tail");
        tailImage.RaycastTarget = false;
        var dialog = Pieces.Node("Dialog", dice, BubbleSize, new Vector2(98, 190));
        dialog.AddComponent<Image>().RaycastTarget = false;
        // Raised by 34, the content keeps 79 free at the bubble's bottom and 11 at its top. Inside
        // it the name and the description meet at y 55, so making either box taller makes them
        // overlap.
        var content = Pieces.Node("Content", dialog, new Vector2(580, 260), new Vector2(4, 34));
        var name = Pieces.Text("lb_name", content, "", 44, new Vector2(580, 70), new Vector2(0, 90), Palette.InkViolet);
        name.Font = ThemeFonts.Current.Bold;
        var desc = Pieces.Text("lb_desc", content, "", 34, new Vector2(580, 170), new Vector2(0, -30), Palette.InkMauve);
        desc.Wrap = true;
        return root;
    }
}
