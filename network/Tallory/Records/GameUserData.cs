/*
 * Carries another player's statistics, with recent wins, losses and draws counted apart from the
 * overall win count and streak; favoriteGames maps string keys to numbers and may be null.
 */
namespace NetLayer.Tallory;

/// <summary>Another player's profile statistics.</summary>
public sealed class GameUserData
{
    public long showId;
    public string? nickName;
    public int gender;
    public string? avatar;
    public string? country;
    public Dictionary<string, int>? favoriteGames;
    public int recentGameWinCount;
    public int recentGameLoseCount;
    public int recentGameDrawCount;
    public int gameWinCount;
    public int gameWinStreakCount;
}
