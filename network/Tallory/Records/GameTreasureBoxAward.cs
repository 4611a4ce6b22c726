/*
 * Holds one treasure-box prize and derives its amount and currency from the type string; the
 * derived properties are kept out of the JSON.
 */
using System.Text.Json.Serialization;

namespace NetLayer.Tallory;

/// <summary>One prize from a bingo treasure box.</summary>
public sealed class GameTreasureBoxAward
{
    public string? type;
    public int ticket;
    public int star;
    public int raffleTicket;

    [JsonIgnore] public bool isTicket => type == "ticket";
    [JsonIgnore] public bool isStar => type == "star";
    [JsonIgnore] public bool isRaffle => type == "raffleTicket";
    /// <summary>
    /// Type "ticket" with ticket 5 gives 5; an unknown or null type falls through to star, as in
    /// mType.
    /// </summary>
    [JsonIgnore] public int amount => isRaffle ? raffleTicket : isTicket ? ticket : star;

    /// <summary>The currency of the prize.</summary>
    [JsonIgnore]
    public int mType => isRaffle ? CurrencyType.LotteryTicket : isTicket ? CurrencyType.Ticket : CurrencyType.Star;
}
