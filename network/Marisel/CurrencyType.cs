namespace NetLayer.Marisel;

/// <summary>Currencies of the bingo game server.</summary>
public static class CurrencyType
{
    public const int Coin = 0;
    public const int Diamond = 1;
}
