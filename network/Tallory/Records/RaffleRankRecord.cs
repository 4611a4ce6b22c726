/*
 * Pairs a winner with a ticket number and prizes, for RaffleHistory and RaffleResult alike.
 */
namespace NetLayer.Tallory;

/// <summary>A raffle winner.</summary>
public sealed class RaffleRankRecord
{
    public int rank;
    public GameUserInfo? userinfo;
    public VcoinAsset[]? prize;
    public string? number;
}
