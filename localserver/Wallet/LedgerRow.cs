namespace Tallory.LocalServer.Wallet;

/// <summary>One change of one balance, in whole cents or units.</summary>
public sealed record LedgerRow(long Id, long PlayerId, long Currency, long Delta, string Reason, long CreatedAt);
