/*
 * Holds the shop's offers, which Exchanges and Withdrawals list and look up by id, and can check
 * them for data those operations could not use.
 */
namespace Tallory.LocalServer.Wallet;

/// <summary>The catalog's shop: the exchange offers and the cash-out offers, each listed in this order.</summary>
public sealed record ShopCatalog(IReadOnlyList<ExchangeOffer> Exchange, IReadOnlyList<WithdrawalOffer> Withdrawals)
{
    public static readonly ShopCatalog Empty = new([], []);

    public void Check()
    {
        // Lookups take the first match, so a second offer with the same id could not be reached.
        if (Exchange.DistinctBy(offer => offer.Id).Count() != Exchange.Count
            || Withdrawals.DistinctBy(offer => offer.Id).Count() != Withdrawals.Count)
            throw new InvalidDataException("Two shop offers have one id.");
        // Ledger.Pay throws on zero, and a negative amount would turn the payment round.
        foreach (var offer in Exchange)
            if (AssetIds.Units(offer.From, offer.FromAmount) <= 0 || AssetIds.Units(offer.To, offer.ToAmount) <= 0)
                throw new InvalidDataException($"Exchange {offer.Id} moves nothing.");
        foreach (var offer in Withdrawals)
            if (AssetIds.Units(Currency.Cash, offer.Price) <= 0 || offer.Value <= 0 || offer.PayTypes.Count == 0)
                throw new InvalidDataException($"Withdrawal {offer.Id} is incomplete.");
    }
}
