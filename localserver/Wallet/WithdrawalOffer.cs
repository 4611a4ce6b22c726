namespace Tallory.LocalServer.Wallet;

/// <summary>
/// A cash-out: the player pays <see cref="Price"/> of their cash balance for a payout of <see cref="Value"/>
/// dollars through one of the channels. A new-player offer can be taken once.
/// </summary>
public sealed record WithdrawalOffer(int Id, string Name, decimal Value, decimal Price, string Currency,
    IReadOnlyList<int> PayTypes, bool NewUserExclusive);
