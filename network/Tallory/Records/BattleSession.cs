namespace NetLayer.Tallory;

/// <summary>Kinds of game session.</summary>
public static class BattleSession
{
    public const int Event = 0;
    public const int Ticket = 1;
}
