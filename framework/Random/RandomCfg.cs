/*
 * Holds the row's data in public fields and exposes them through read-only properties, so
 * RandomMgr can draw it as an IRandomCfg.
 */
using Common.GameCore.Config;

namespace Common;

/// <summary>The framework's own row of weighted goods.</summary>
public sealed class RandomCfg : AbstractConfig, IRandomCfg
{
    public int key;
    public int group;
    public int goodsId;
    public int weight;
    public bool bSpecial;

    public override int Key => key;
    public int Group => group;
    public int GoodsId => goodsId;
    public int Weight => weight;
    public bool IsSpecial => bSpecial;
}
