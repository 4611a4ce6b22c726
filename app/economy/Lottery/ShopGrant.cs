using NetLayer.Logic;
using Tallory.Data;

namespace Tallory.Lottery;

/// <summary>One paid purchase on its way to being credited: the draw, once made, is kept for a retried claim.</summary>
public sealed class ShopGrant(ShopCfg cfg, bool showReward, bool indicator)
{
    public ShopCfg Cfg { get; } = cfg;
    public bool ShowReward { get; } = showReward;
    public bool Indicator { get; } = indicator;
    public long PlayId { get; set; }
    public int[] Ids { get; set; } = [];
    public Award[] Awards { get; set; } = [];
}
