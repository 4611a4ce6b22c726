namespace Solitaire;

/// <summary>A score component; the names are also the keys under which the log records them.</summary>
public enum PointAddCategory
{
    Match = 0,
    Combo = 1,
    FunctionCard = 2,
    FinishTime = 3,
    DeckReward = 4,
    StockReward = 5,
    GroundClear = 6,
}
