/*
 * Names error codes as compile-time constants. GameWebApi compares against Tallory.GameErrorCode
 * instead, so changing a value here does not alter which codes its handlers skip.
 */
namespace NetLayer.Marisel;

/// <summary>The bingo game server's error codes.</summary>
public static class GameErrorCode
{
    public const int SUCCEED = 0;
    public const int UNKNOWN = 1000;
    public const int TOKEN_MISSING = 1001;
    public const int GAME_TOKEN_FAILED = 2001;
    public const int TOKEN_EXPIRED = 2002;
    public const int GAME_MISSING = 3001;
    public const int MATCH_FAILED = 3002;
    public const int LACK_OF_ENTRANCE_FEE = 3003;
    public const int DUPLICATE_SUBMIT = 3004;
    public const int NEW_USER_EXCLUSIVE_FAILED = 4004;
}
