/*
 * Drives one tile of the weekly pick: the constructor looks up the tile's nodes once, SetData
 * stores an offer and UpdateItem writes it into the labels and pictures. New offers can go through
 * PlayAnimation, a routine that turns the tile and calls UpdateItem midway. Taps come back through
 * OnToggle, which writes the tile's index into the dialog's mOption and has the dialog redraw the
 * ticks. The index also sets the tile's delay and look, 0 being the big tile.
 */
using System.Globalization;
using Tallory.Theme;
using Tallory.ui;

namespace Tallory.Tasks;

using NetLayer.Tallory;

/// <summary>One offer tile of the weekly pick, over its node: its level, cash value, colour and tick.</summary>
public sealed class WeekBonusItem
{
    public const float StepShare = 0.1f;
    public const float FirstDelay = 0.5f;
    public const int ToggleSound = 1;

    public readonly Node? root;
    private readonly Node? bg_tick;
    private readonly Label? lb_num;
    private readonly Slab? bg;
    private readonly Image? sp_cash;
    private readonly Label? sp_level;
    private readonly Toggle? toggle;
    private readonly bool isInit;
    private readonly WeekTasksSelectDialog parent;
    private readonly int option;
    private WeekActivity? data;
    private readonly string tag = "";
    private readonly Animator? animator;
    private readonly float anim_time = 1;

    /// <summary>
    /// A null node leaves isInit false, which turns SetActive, SetTickActive, SetData and
    /// UpdateItem into no-ops. With a node, isInit is set last, once the children are looked up and
    /// the toggle listener is attached.
    /// </summary>
    public WeekBonusItem(Node? node, WeekTasksSelectDialog dialog, int option)
    {
        root = node;
        parent = dialog;
        this.option = option;
        if (node is null) return;
        bg_tick = BaseView.Find(node, "bg_tick");
        lb_num = BaseView.Find<Label>(node, "lb_num");
        bg = BaseView.Find<Slab>(node, "bg_nor");
        sp_cash = BaseView.Find<Image>(node, "icon_cash");
        sp_level = BaseView.Find<Label>(node, "bg_level/Text");
        toggle = node.GetComponent<Toggle>();
        animator = node.GetComponent<Animator>();
        BaseView.Find<Image>(node, "lb_num/bg_cash")!.Sprite = Runtime.Current.Assets.Load<Sprite>(
            CurrencyModel.Instance.GetCurrencyPic(CurrencyPill.IconOf(Currency.Cash), false));
        // Without an animator the length is 0, so PlayAnimation waits only FirstDelay before it
        // swaps the offer.
        anim_time = animator?.ClipLength(WeekSelectTemplate.TileClip) ?? 0;
        tag = TagOf(node.Path);
        toggle!.OnValueChanged.AddListener(OnToggle);
        isInit = true;
    }

    public WeekActivity? Data => data;
    public Toggle? Toggle => toggle;

    /// <summary>The tile's path for the click analytics: without the view manager's part and the layer's name.</summary>
    private static string TagOf(string path)
    {
        // Cuts a fixed-length prefix, then everything up to the next slash: a remainder of "A/B/C"
        // becomes "B-C". A path that is too short, or has no slash left, gives an empty tag, and
        // OnToggle then sends no click event.
        var rest = path.Length > UIButton.ManagerPathLength ? path[UIButton.ManagerPathLength..] : "";
        var slash = rest.IndexOf('/', StringComparison.Ordinal);
        rest = slash < 0 ? "" : rest[(slash + 1)..];
        return rest.Replace('/', '-');
    }

    public void SetActive(bool on)
    {
        if (isInit) root!.SetActive(on);
    }

    public void SetTickActive(bool on)
    {
        if (isInit) bg_tick!.SetActive(on);
    }

    /// <summary>
    /// A null offer hides the tile and leaves the earlier data in place. With isPlay the new offer
    /// is stored at once but drawn later by the routine, so for a moment Data is ahead of what the
    /// labels show.
    /// </summary>
    public void SetData(WeekActivity? offer, bool isPlay)
    {
        if (!isInit) return;
        if (offer is null)
        {
            SetActive(false);
            return;
        }
        data = offer;
        if (isPlay) UIMgr.Instance.StartRoutine(PlayAnimation());
        else UpdateItem();
    }

    public void UpdateItem()
    {
        if (data is not { } d || !isInit) return;
        lb_num!.Text = CashText(d.totalCashNum);
        sp_level!.Text = ConfigMgr.Instance.GetMessageFormat("week_level", d.level);
        var kind = option == 0 ? 1 : 2;
        // Small tiles share shade 4 from level 4 up, while the big tile follows its level; both
        // are capped at TopLevel. A level 3 offer gets shade 3 on either kind.
        var shade = Math.Min(TaskArt.TopLevel, d.level >= 4 && option != 0 ? 4 : d.level);
        bg!.Tone = TaskArt.Background(kind, shade);
        if (option == 0)
            sp_cash!.Sprite = Runtime.Current.Assets.Load<Sprite>(TaskArt.Money(d.level == TaskArt.TopLevel ? 5 : 3));
        var worth = BaseView.Find<Label>(root, "lb_worth");
        if (worth is not null) worth.Text = ConfigMgr.Instance.GetMessage("week_worth");
    }

    /// <summary>Money as the lobby's balance shows it: "$" before dollars, the bare amount of diamonds.</summary>
    public static string CashText(double cash)
    {
        // Any symbol other than "$" is dropped, leaving the amount alone.
        var symbol = CurrencyModel.Instance.GetCurrencySymbol("$", false);
        return (symbol == "$" ? symbol : "") + CurrencyModel.Instance.GetCurrencyText(cash, null);
    }

    /// <summary>The tiles turn one after another, a tenth of a clip apart; new offers show mid-turn.</summary>
    private IEnumerator<object?> PlayAnimation()
    {
        parent.IsPlay = true;
        // With the 0.6 s clip, tiles 0, 1 and 2 start turning after 0.5, 0.56 and 0.62 s.
        yield return Wait.Seconds(anim_time * option * StepShare + FirstDelay);
        animator?.Play(WeekSelectTemplate.TileClip, 0, 0);
        // A tenth of the clip is 0.06 s, the moment its ScaleX key reaches 0, so the offer changes
        // while the tile has no width.
        yield return Wait.Seconds(anim_time * StepShare);
        UpdateItem();
        parent.IsPlay = false;
    }

    private void OnToggle(bool on)
    {
        if (on)
        {
            AudioMgr.Instance.PlayClipById(ToggleSound);
            parent.mOption = option;
            parent.ChangeOption();
            if (tag.Length > 0) Common.AppFace.Instance.Upload("all_button_click", tag, "", "", "");
            return;
        }
        // An off event clears the choice only if this tile still holds it: with mOption at 2, an
        // off event from tile 0 changes nothing.
        if (parent.mOption != option) return;
        parent.mOption = -1;
        parent.ChangeOption();
    }

    public void OnLanguage() { }
}
