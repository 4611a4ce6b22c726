/*
 * Holds the match settings read from the catalog and checks them once, so that later code can rely
 * on them. MatchService calls Read through a Lazy, which also keeps an exception: a failed check
 * is thrown again at each use until the program restarts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Matches;

/// <summary>The catalog's "matches" section: the sessions, each game's settings, robots and chests.</summary>
public sealed record MatchOffer(string RobotName, int JoinWindowSeconds, int RetryWindowSeconds,
    int ExpiryGraceSeconds, RobotFinish RobotFinish, IReadOnlyList<ChestAward> ChestAwards,
    IReadOnlyDictionary<string, GameOffer> Games, IReadOnlyList<SessionOffer> Sessions)
{
    /// <summary>
    /// Returns null for an unknown id; callers decide whether that is an error.
    /// </summary>
    public SessionOffer? Session(long id) => Sessions.FirstOrDefault(session => session.Id == id);

    /// <summary>
    /// Games is keyed by the type as text, such as "3" for type 3. Read has checked the type of
    /// each session, so session.Type is found; another number may throw.
    /// </summary>
    public GameOffer Game(int type) => Games[type.ToString(System.Globalization.CultureInfo.InvariantCulture)];

    public static MatchOffer Read(JsonNode section)
    {
        var offer = section.Deserialize<MatchOffer>(CatalogSections.Reading)
            ?? throw new InvalidDataException("The catalog's matches are empty.");
        // Duplicate ids would make Session return the first match and hide the others.
        if (offer.Sessions.Count == 0 || offer.Sessions.DistinctBy(session => session.Id).Count() != offer.Sessions.Count)
            throw new InvalidDataException("The sessions need distinct ids.");
        foreach (var session in offer.Sessions)
        {
            if (!offer.Games.ContainsKey(session.Type.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                throw new InvalidDataException($"Session {session.Id} plays a game with no settings.");
            // A cost of 0 passes, so free sessions are allowed.
            if (session.PlayerCount < 2 || session.Cost < 0)
                throw new InvalidDataException($"Session {session.Id} needs two players or more and a fee.");
        }
        if (offer.ChestAwards.Count == 0 || offer.ChestAwards.Any(award => award.Weight <= 0 || award.Min > award.Max))
            throw new InvalidDataException("The chest awards need weights and ranges.");
        return offer;
    }
}
