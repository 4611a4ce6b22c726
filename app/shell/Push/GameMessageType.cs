namespace Tallory.Push;

/// <summary>What a push message is about.</summary>
public static class GameMessageType
{
    public const int Battle = 1001;
    public const int Rank = 1002;
    public const int Raffle = 2001;
}
