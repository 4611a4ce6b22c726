namespace NetLayer.Marisel;

/// <summary>Goods of the bingo game server.</summary>
public sealed class Goods
{
    public int id;
}
