/*
 * Classifies a level by its place in a repeating cycle described by one table row.
 */
namespace Common.GameCore.Config.Data;

public enum ELevelType { Normal = 0, Point = 1, Cash = 2 }

/// <summary>Level kinds by position: every <c>interval</c> levels after <c>left</c>, the offsets mark point and cash levels.</summary>
public sealed class LevelTypeCfg : AbstractConfig
{
    public int key;
    public int left;
    public int interval;
    public int[] cashLevelOffset = [];
    public int[] pointLevelOffset = [];

    public override int Key => key;

    public static ELevelType GetLevelType(int level, LevelTypeCfg? cfg)
    {
        // Rejecting an interval of zero avoids a division by zero, and levels before left would
        // give negative offsets.
        if (cfg is null || cfg.interval <= 0 || level < cfg.left) return ELevelType.Normal;
        // With left 10 and interval 5, level 17 has offset 2. An offset listed in both arrays
        // counts as cash.
        var offset = (level - cfg.left) % cfg.interval;
        if (cfg.cashLevelOffset.Contains(offset)) return ELevelType.Cash;
        if (cfg.pointLevelOffset.Contains(offset)) return ELevelType.Point;
        return ELevelType.Normal;
    }
}
