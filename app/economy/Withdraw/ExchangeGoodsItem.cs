using NetLayer.Tallory;

namespace Tallory.Withdraw;

/// <summary>One cash-to-ticket offer of the exchange: it shows the tickets it gives and lights up when chosen.</summary>
public sealed class ExchangeGoodsItem
{
    public readonly Node root;
    public ExchangeGoods goods;
    private readonly Node highlight;
    private readonly Label lb_value;

    public ExchangeGoodsItem(Node node, ExchangeGoods offer, Action<ExchangeGoodsItem> choose)
    {
        root = node;
        goods = offer;
        highlight = node.Find("HighLight")!;
        lb_value = node.Find("Value/Text")!.GetComponent<Label>()!;
        lb_value.Text = Lottery.RewardItem.Short(offer.toAmount, null);
        node.GetComponent<UIButton>()!.onClick = _ => choose(this);
        UpdateStyle(false);
    }

    public ExchangeGoods GoodsInfo => goods;

    public void UpdateStyle(bool selected)
    {
        highlight.SetActive(selected);
        // Unchosen amounts stand on paper, so they take the ink.
        lb_value.Color = selected ? Color.White : Theme.Palette.InkViolet;
    }
}
