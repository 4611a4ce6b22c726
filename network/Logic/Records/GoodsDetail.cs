/*
 * Holds one item of goods as plain public fields with no checks of its own: numbers left unset
 * read 0, texts and the extra map read null.
 */
namespace NetLayer.Logic;

/// <summary>Goods of the service.</summary>
public sealed class GoodsDetail
{
    public int id;
    public int type;
    public string? name;
    public string? image;
    public string? price;
    public int redeem_way;
    public int stock;
    public string? description;
    public int group;
    public int sequence;
    public bool new_exclusive;
    public string? reward_content;
    public Dictionary<string, string>? extra;
    public long redeem_limit_period;
    public int redeem_limit_period_times;
    public int redeem_limit_life_times;
}
