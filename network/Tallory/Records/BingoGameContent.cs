namespace NetLayer.Tallory;

/// <summary>The bingo deal: the call order and the cards (card, row, number).</summary>
public sealed class BingoGameContent
{
    public int[]? sequence;
    public int[][][]? bingoCards;
}
