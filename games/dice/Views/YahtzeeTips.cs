using Yahtzee.Data;
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>Explains a category, or the upper bonus, beside its icon; a tap anywhere closes it.</summary>
public sealed class YahtzeeTips : BaseView
{
    /// <summary>The bubble keeps this far from the canvas edges.</summary>
    public const float EdgeRoom = 24;

    /// <summary>The tail's distance from the icon's centre, where the bubble's edge meets it.</summary>
    public const float TailGap = 70;

    /// <summary>How far the bubble's centre sits above or below the icon's.</summary>
    public const float BubbleRise = 220;

    private int m_key;
    private Image img_icon = null!, img_dialog = null!, img_dice = null!;
    private Image img_tail = null!;
    private Label lb_name = null!, lb_desc = null!;
    private RectTransform rect_content = null!;

    public override string Path => TipsTemplate.Path;
    public override EViewType ViewType => EViewType.SubDialog;

    public int Key => m_key;

    public void Open(int key)
    {
        m_key = key;
        Open();
    }

    public override void Init()
    {
        img_icon = Find<Image>("Panel/Dice/Image")!;
        img_dialog = Find<Image>("Panel/Dice/Dialog")!;
        img_dice = Find<Image>("Panel/Dice")!;
        img_tail = Find<Image>("Panel/Dice/Tail")!;
        lb_name = Find<Label>("Panel/Dice/Dialog/Content/lb_name")!;
        lb_desc = Find<Label>("Panel/Dice/Dialog/Content/lb_desc")!;
        rect_content = Find("Panel/Dice/Dialog/Content")!.Rect;
        Find<UIButton>("Panel/Block")!.OnClick(_ => Close());
    }

    public override void OnShow()
    {
        var view = YahtzeeManager.Instance.GameView!;
        var bonus = m_key == ScoreKeys.BonusHelp;
        img_dice.Rect.Position = bonus ? view.GetBonusWorldPosition() : view.GetScoreItemWorldPositionByKey(m_key);
        img_dice.Enabled = !bonus;
        if (ConfigMgr.Instance.GetConfig<ScoreItemCfg>(m_key) is not { } row) return;
        lb_name.Text = ConfigMgr.Instance.GetMessage(row.Name);
        lb_desc.Text = ConfigMgr.Instance.GetMessage(row.Desc);
        img_icon.Sprite = UITools.Sprite(row.Icon);
        img_dialog.Sprite = UITools.Sprite(row.Up ? "yahtzee_msg_bg1" : "yahtzee_msg_bg2");
        img_dialog.Rect.AnchoredPosition = new Vector2(98, row.Up ? BubbleRise : -BubbleRise);
        rect_content.AnchoredPosition = new Vector2(4, row.Up ? 34 : -11);
        KeepOnCanvas(img_dialog.Rect);
        // The tail stays under the icon however far the bubble had to move, on the side the bubble opens to.
        img_tail.Rect.AnchoredPosition = new Vector2(0, row.Up ? TailGap : -TailGap);
        img_tail.Rect.LocalEuler = new Vector3(0, 0, row.Up ? 0 : 180);
        Tallory.Theme.Anim.Pop(img_dialog.Rect);
    }

    /// <summary>Moves the bubble sideways as far as needed to stay within the canvas.</summary>
    private static void KeepOnCanvas(RectTransform bubble)
    {
        var half = Runtime.Current.Screen.CanvasSize.X / 2 - EdgeRoom - bubble.SizeDelta.X / 2;
        var centre = bubble.Position;
        var x = Math.Clamp(centre.X - Runtime.Current.Screen.CanvasSize.X / 2, -half, half);
        bubble.Position = new Vector2(x + Runtime.Current.Screen.CanvasSize.X / 2, centre.Y);
    }

    public override void OnClose() { }

    public override void UpdateData(int code) { }

    public override void OnDestroy() { }
}
