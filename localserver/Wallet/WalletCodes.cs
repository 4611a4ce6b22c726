using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Wallet;

/// <summary>The hub's codes for payments that cannot be made.</summary>
public static class WalletCodes
{
    /// <summary>The hub answers a balance too low for a payment as it answers one too low for an entry fee.</summary>
    public const int NotEnough = GameCodes.LackOfEntranceFee;

    public const int NewUserExclusiveUsed = GameCodes.NewUserExclusiveFailed;
}
