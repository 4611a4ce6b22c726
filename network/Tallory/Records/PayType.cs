/*
 * Numbers the withdrawal channels as compile-time constants, usable as case labels.
 */
namespace NetLayer.Tallory;

/// <summary>Withdrawal channels.</summary>
public static class PayType
{
    public const int PayPal = 0;
    public const int Amazon = 1;
}
