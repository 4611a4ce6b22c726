/*
 * Copies one server answer into plain fields, all within the constructor. Missing texts get
 * defaults, chosen by whether the caller marks the player as unknown, and the asset list is
 * reduced to one cash and one ticket amount. The lobby's top bar shows these balances.
 */
using NetLayer.Tallory;

/// <summary>
/// The client's record of a player, built afresh from every server answer: the signed-in player or an opponent.
/// </summary>
public sealed class PlayerInfo
{
    public const int CashType = 0;
    public const int TicketType = 1;

    public long Id;
    public string NickName;
    public int Gender;
    public string Avatar;
    public string State;
    public string Email = "";
    public long CreateTime;
    public float CashAmount;
    public int TicketCount;
    public int StarCount;
    public bool initialized;
    public string accountId;

    /// <summary>The answer carried a non-zero cash or ticket amount; the RANK page clears it.</summary>
    public bool AssetsChange;

    public PlayerInfo(GameUserInfo userInfo, bool unknown)
    {
        CreateTime = userInfo.createTime;
        Id = userInfo.showId;
        accountId = userInfo.accountId ?? "";
        Gender = userInfo.gender;
        // Only null falls back to a default; an empty name is kept as it came.
        NickName = userInfo.nickName ?? (unknown ? Tallory.Game.DefaultConfig.UnknownName : Tallory.Game.DefaultConfig.PlayerName);
        Avatar = userInfo.avatar ?? Tallory.Game.DefaultConfig.PlayerHead;
        // A country of " US " becomes "us"; the defaults are used as they are.
        State = userInfo.country?.Trim().ToLowerInvariant()
            ?? (unknown ? Tallory.Game.DefaultConfig.PlayerState : Tallory.Game.WordHelper.GetState());
        // Without an asset list both amounts stay 0 and AssetsChange stays false.
        if (userInfo.assets is { } assets)
        {
            // The first entry of a type counts, and further ones are ignored.
            var cash = assets.FirstOrDefault(a => a.type == CashType);
            var changed = false;
            if (cash is not null)
            {
                // CashAmount is still 0 here, so 12.5 sets the flag and 0 does not.
                changed |= CashAmount != (float)cash.amount;
                CashAmount = (float)cash.amount;
            }
            var tickets = assets.FirstOrDefault(a => a.type == TicketType);
            if (tickets is not null)
            {
                changed |= TicketCount != (int)tickets.amount;
                TicketCount = (int)tickets.amount;
            }
            AssetsChange = changed;
        }
        StarCount = userInfo.star;
        initialized = userInfo.initialized;
    }

    public double Cash => CashAmount;
}
