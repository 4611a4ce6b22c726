using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>One category row on screen: its icon opens the help, its score box selects it and shows its state.</summary>
public sealed class ScoreItem
{
    public static readonly Color TEXT_SELECT_COLOR = new(49 / 255f, 127 / 255f, 1f);
    public static readonly Color TEXT_LOCK_COLOR = new(254 / 255f, 95 / 255f, 79 / 255f);

    private readonly Node m_root;
    private readonly Label lb_score;
    private readonly UIButton btn_select;
    private readonly Image img_select;
    private readonly Node m_extra;
    private readonly ScoreRow row;

    public ScoreItem(Node root, ScoreRow row, Action<ScoreItem> onSelect, Action<int> onHelp)
    {
        m_root = root;
        this.row = row;
        lb_score = BaseView.Find<Label>(root, "Score/Text")!;
        btn_select = BaseView.Find<UIButton>(root, "Score")!;
        img_select = BaseView.Find<Image>(root, "Score")!;
        m_extra = BaseView.Find(root, "Score/Extra")!;
        IconRectTransform = BaseView.Find(root, "Dice")!.Rect;
        btn_select.OnClick(_ => onSelect(this));
        BaseView.Find<UIButton>(root, "Dice")!.OnClick(_ => onHelp(Key));
    }

    public int Key => btn_select.Key;

    public Node Root => m_root;

    public RectTransform IconRectTransform { get; }

    /// <summary>Where the dice fly when the row is scored.</summary>
    public Vector2 WordPosition => btn_select.Rect.TransformPoint(btn_select.Rect.Bounds.Center);

    public Node ScoreText => lb_score.Node;

    /// <summary>Shows the row as its rules say: open, selected with its value for the dice, or locked.</summary>
    public void Refresh(ScoreBoard board)
    {
        var (sprite, text, color) = row switch
        {
            { m_lock: true } => ("yahtzee_label_d", row.m_score.ToString(), TEXT_LOCK_COLOR),
            { m_select: true } => ("yahtzee_label_s", row.m_score.ToString(), TEXT_SELECT_COLOR),
            _ => ("yahtzee_label_n", "", TEXT_SELECT_COLOR),
        };
        img_select.Sprite = UITools.Sprite(sprite);
        lb_score.Text = text;
        lb_score.Color = color;
        m_extra.SetActive(row.m_select && !row.m_lock && row.HasExtraScore(board));
        if (row.m_select || row.m_lock) btn_select.SetDisabled("", false, false);
        else btn_select.SetEnabled();
    }
}
