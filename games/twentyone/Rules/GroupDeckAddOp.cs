namespace TweentyOne;

/// <summary>One placement of the current card on a column, kept so that it can be taken back.</summary>
public sealed class GroupDeckAddOp(int group, PokerInfo toAdd)
{
    public int group = group;
    public PokerInfo toAdd = toAdd;
    public List<PokerInfo> pokerOnDeck = [];

    /// <summary>The combo count before the placement; undo puts it back.</summary>
    public int comboNum;
}
