using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Matches;

/// <summary>One session of the list: its game, fee, seats and prizes. The fee is in cents for cash.</summary>
public sealed record SessionOffer(int Id, int Type, int Session, int Sequence, int PlayerCount, int CostType, long Cost,
    string Title, string Description, IReadOnlyList<PrizeLine> PrizePool, JsonObject? Extra)
{
    private const int CashCostType = 0;

    public bool PaysCash => CostType == CashCostType;

    /// <summary>How many chests a play of this session may open; none outside bingo.</summary>
    public int ChestLimit => Extra?["availableTreasureBox"] is JsonValue value && value.TryGetValue<int>(out var n)
        ? Math.Max(n, 0)
        : 0;

    public bool ChestsDouble => Extra?["doubleTreasureBox"] is JsonValue value && value.TryGetValue<bool>(out var on)
        && on;

    /// <summary>Bingo cards a player gets: two only when the session says so.</summary>
    public int CardCount => Extra?["cardCount"] is JsonValue value && value.TryGetValue<int>(out var n) && n == 2
        ? 2
        : 1;

    public PrizeLine? PrizeOf(int rank) => PrizePool.FirstOrDefault(line => rank >= line.MinRank && rank <= line.MaxRank);
}
