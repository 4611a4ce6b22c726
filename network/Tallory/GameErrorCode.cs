namespace NetLayer.Tallory;

/// <summary>The hub's error codes, and the two the client gives itself.</summary>
public static class GameErrorCode
{
    public const int SUCCEED = 0;
    /// <summary>Also given by the client to an answer it cannot read.</summary>
    public const int UNKNOWN = 1000;
    public const int TOKEN_MISSING = 1001;
    public const int GAME_TOKEN_FAILED = 2001;
    public const int INVALID_TOKEN = 2002;
    public const int GAME_MISSING = 3001;
    public const int MATCH_FAILED = 3002;
    public const int LACK_OF_ENTRANCE_FEE = 3003;
    public const int DUPLICATE_SUBMIT = 3004;
    public const int NEW_USER_EXCLUSIVE_FAILED = 4004;
    public const int RAFFLE_NONE = 6001;
    /// <summary>Given by the client when no answer arrived.</summary>
    public const int NO_ANSWER = 40000;
    /// <summary>Given by the client to the leaderboard's error callback when its answer does not fit.</summary>
    public const int CHAIN_FAILED = -1;
}
