/*
 * Checks the catalog's activities while it is being parsed, so that a bad entry stops the load
 * with an exception instead of surfacing in a player's draw or claim. Zero limits pass, since they
 * mean no limit.
 */
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Activities;

public static class ActivityCatalog
{
    /// <summary>Ids and sequences are unique, and every award is a whole amount of a known asset.</summary>
    public static void Check(IReadOnlyList<ActivityOffer> offers)
    {
        if (offers.DistinctBy(offer => offer.Id).Count() != offers.Count
            || offers.DistinctBy(offer => offer.Sequence).Count() != offers.Count)
            throw new InvalidDataException("Two activities share an id or a sequence.");
        foreach (var offer in offers)
        {
            if (offer.Awards.Count == 0 || offer.PerDay < 0 || offer.Total < 0)
                throw new InvalidDataException($"Activity {offer.Id} is incomplete.");
            // The result is dropped; this runs the same conversion a claim uses, to try each award
            // beforehand.
            foreach (var award in offer.Awards)
                AssetIds.Units(AssetIds.CurrencyOf(award.Type), award.Amount);
        }
    }
}
