namespace Tallory.LocalServer.Wallet;

public enum PaymentResult
{
    Paid,

    /// <summary>A row with this reason exists already: the thing was paid for before, and nothing changes.</summary>
    AlreadyPaid,

    /// <summary>The balance would go below zero, and nothing changes.</summary>
    Insufficient,
}
