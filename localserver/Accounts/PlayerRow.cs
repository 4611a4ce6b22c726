/*
 * Carries one row of players from the queries in Players to the code that writes answers. Property
 * names have to match the aliases in Players.Columns, and Initialized is a number that readers
 * compare with zero.
 */
namespace Tallory.LocalServer.Accounts;

/// <summary>A player as stored; filled by the database reader by column alias.</summary>
public sealed class PlayerRow
{
    public long Id { get; init; }
    public long ShowId { get; init; }
    public string AccountId { get; init; } = "";
    public string OpenId { get; init; } = "";
    public string NickName { get; init; } = "";
    public long Gender { get; init; }
    public string Avatar { get; init; } = "";
    public string Email { get; init; } = "";
    public string Country { get; init; } = "";
    public long CreateTime { get; init; }
    public long Initialized { get; init; }
    public long RaffleEnabled { get; init; }
}
