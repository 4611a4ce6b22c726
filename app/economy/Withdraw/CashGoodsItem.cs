using NetLayer.Tallory;

using Tallory.Theme;

namespace Tallory.Withdraw;

/// <summary>
/// One cash-out offer of the grid. Selecting it makes it the page's choice; a new-player offer the player has
/// already used is greyed and can never be chosen.
/// </summary>
public sealed class CashGoodsItem
{
    public const int HotCount = 3;

    public readonly Node root;
    public CashGoods goods;
    public readonly bool isHot;
    public readonly int key;
    private readonly Slab slab;
    private readonly Label lb_value;
    private readonly Node img_hot;
    private readonly Image? icon;
    private readonly UIButton button;

    public CashGoodsItem(Node node, CashGoods offer, int index, Action<CashGoodsItem> select)
    {
        root = node;
        key = index;
        goods = offer;
        isHot = index < HotCount;
        slab = node.GetComponent<Slab>()!;
        lb_value = node.Find("Text")!.GetComponent<Label>()!;
        img_hot = node.Find("Hot")!;
        icon = node.Find("Icon")?.GetComponent<Image>();
        button = node.GetComponent<UIButton>()!;
        button.onClick = _ =>
        {
            if (!Disabled) select(this);
        };
        Refresh(offer);
    }

    public bool Disabled => goods.newUserExclusive && goods.hasUsedNewUserExclusive;

    public void Refresh(CashGoods offer)
    {
        goods = offer;
        lb_value.Text = Money.Diamond ? Money.Text(offer.value) : (offer.currency ?? "$") + Money.Text(offer.value);
        if (icon is not null) icon.Node.SetActive(Money.Diamond);
        // Beside the diamond the amount moves over to make room for it.
        lb_value.Rect.AnchoredPosition = new Vector2(Money.Diamond ? WithdrawPanelTemplate.OfferIconRoom / 2 : 0, lb_value.Rect.AnchoredPosition.Y);
        img_hot.SetActive(isHot && !Disabled);
        img_hot.Find("Text")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage(Disabled ? "new_player_only" : "hot_offer");
        SetSelected(false);
    }

    public void SetSelected(bool on)
    {
        slab.Tone = Disabled ? Tone.Grey : on ? Tone.Gold : Tone.Paper;
        slab.Color = on || Disabled ? Color.White : new Color(0.90f, 0.87f, 1f);
        lb_value.Color = Disabled ? new Color(0.85f, 0.85f, 0.9f) : Color.White;
    }
}
