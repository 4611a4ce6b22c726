namespace Tallory.LocalServer.Gateway;

/// <summary>The game server's "errorCode" values.</summary>
public static class GameCodes
{
    public const int Succeed = 0;
    public const int Unknown = 1000;
    public const int TokenMissing = 1001;
    public const int GameTokenFailed = 2001;
    public const int InvalidToken = 2002;
    public const int GameMissing = 3001;
    public const int MatchFailed = 3002;
    public const int LackOfEntranceFee = 3003;
    public const int DuplicateSubmit = 3004;
    public const int NewUserExclusiveFailed = 4004;
    public const int RaffleNone = 6001;
}
