/*
 * Maps a goods id to a sprite path through its kind, the id divided by 1000. The slot lookup falls
 * back on the cell lookup, so a picture shared by both is listed once.
 */
using Velmora.Game;

namespace Velmora.UI;

/// <summary>The picture of each power-up, on a card cell and in a slot.</summary>
public static class PropIcons
{
    /// <summary>
    /// Integer division drops the last three digits: 2003 gives kind 2.
    /// </summary>
    public static string InSlot(int goodsId) => (goodsId / 1000) switch
    {
        GoodsManager.KindTime => "Atlas/Icons/hourglass",
        GoodsManager.KindSelect => "Atlas/Bingo/golden_ball",
        GoodsManager.KindReplace => "Atlas/Bingo/daub",
        GoodsManager.KindDouble => "Atlas/Icons/x2",
        _ => OnCell(goodsId) ?? "Atlas/Icons/gift",
    };

    /// <summary>
    /// Null means the kind has no cell picture.
    /// </summary>
    public static string? OnCell(int goodsId) => (goodsId / 1000) switch
    {
        GoodsManager.KindBox => "Atlas/Icons/chest_closed",
        GoodsManager.KindBoom => "Atlas/Icons/bomb",
        GoodsManager.KindMissile => "Atlas/Icons/missile",
        GoodsManager.KindCannon => "Atlas/Icons/cannon",
        _ => null,
    };
}
